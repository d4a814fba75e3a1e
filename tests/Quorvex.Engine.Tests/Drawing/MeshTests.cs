/*
 * Checks how meshes are drawn: texture coordinates, vertex colours, refilling without allocation,
 * and bad indices. A test fills a mesh, shows it through a filter and a renderer on one node,
 * renders, and compares pixels. Quads builds the row of small quads used here and by the idle
 * frame test of the draw order. One world unit is 100 pixels and the origin is pixel (100, 100),
 * which is how the probed pixels follow from the vertices.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Engine.Tests.Drawing;

public sealed class MeshTests
{
    /// <summary>A row of small quads across the screen, as an emitter's mesh holds them.</summary>
    public static Mesh Quads(int count)
    {
        var mesh = new Mesh { IsDynamic = true };
        var v = new Vector3[count * 4];
        var uv = new Vector2[count * 4];
        var c = new Color32[count * 4];
        var t = new int[count * 6];
        for (var q = 0; q < count; q++)
        {
            // Left edges run from -0.9 in steps of 1.8 / count. With 500 quads the step is 0.0036,
            // less than the width of 0.01, so neighbours overlap; with 100 it is 0.018 and gaps
            // remain.
            var x = -0.9f + 1.8f * q / count;
            v[q * 4] = new Vector3(x, 0.05f, 0);
            v[q * 4 + 1] = new Vector3(x, -0.05f, 0);
            v[q * 4 + 2] = new Vector3(x + 0.01f, -0.05f, 0);
            v[q * 4 + 3] = new Vector3(x + 0.01f, 0.05f, 0);
            uv[q * 4] = new Vector2(0, 1);
            uv[q * 4 + 1] = new Vector2(0, 0);
            uv[q * 4 + 2] = new Vector2(1, 0);
            uv[q * 4 + 3] = new Vector2(1, 1);
            c.AsSpan(q * 4, 4).Fill(Color32.White);
            // Vertices go top left, bottom left, bottom right, top right, and the two triangles
            // share the diagonal between the first and the third.
            int[] tri = [q * 4 + 2, q * 4 + 1, q * 4, q * 4, q * 4 + 3, q * 4 + 2];
            tri.CopyTo(t, q * 6);
        }
        mesh.Vertices = v;
        mesh.Uv = uv;
        mesh.Colors32 = c;
        mesh.Triangles = t;
        return mesh;
    }

    static MeshRenderer Show(Stage stage, Mesh mesh, Material material, Vector3 at = default)
    {
        var node = stage.Add(new Node("mesh") { LocalPosition = at });
        node.Add<MeshFilter>().Mesh = mesh;
        var r = node.Add<MeshRenderer>();
        r.SharedMaterial = material;
        return r;
    }

    [Fact]
    public void A_mesh_maps_its_texture_by_uv_and_multiplies_vertex_colours()
    {
        using var stage = new Stage();
        // Texture: top half green, bottom half white; uv (0, 1) is its top left.
        var texture = Stage.Picture(16, 16, (_, y) => y < 8 ? SKColors.Lime : SKColors.White);
        var mesh = new Mesh();
        mesh.SetVertices([new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0)]);
        mesh.SetUVs([new(0, 0), new(1, 0), new(1, 1), new(0, 1)]);
        // White on the left and red on the right blend across the mesh and multiply the texture.
        // At the top right, green times red leaves black.
        mesh.SetColors([Color.White, new Color(1, 0, 0), new Color(1, 0, 0), Color.White]);
        mesh.SetTriangles([0, 1, 2, 0, 2, 3]);
        Show(stage, mesh, new Material(Shader.Get(Shader.Sprite)) { MainTexture = texture }, new Vector3(0.25f, 0, 0));
        using var frame = stage.Render();
        // The mesh spans pixels 75 to 175 across and 50 to 150 down. Two pixels in, the blend has
        // moved about 2 percent, some 5 levels of 255, hence the tolerance of 6.
        PixelAssert.Near(SKColors.Lime, frame, 77, 52, 6);
        PixelAssert.Near(SKColors.White, frame, 77, 148, 6);
        PixelAssert.Near(SKColors.Red, frame, 173, 148, 6);
        PixelAssert.Near(SKColors.Black, frame, 173, 52, 6);
        PixelAssert.Near(SKColors.Black, frame, 70, 100, 0);
    }

    [Fact]
    public void Refilling_a_dynamic_mesh_of_500_quads_and_drawing_it_allocates_nothing()
    {
        using var stage = new Stage();
        var mesh = Quads(500);
        // The arrays are fetched once, before counting, and reused for each refill.
        var vertices = mesh.Vertices;
        var colors = mesh.Colors32;
        var r = Show(stage, mesh, new Material(Shader.Get(Shader.ParticleAlpha)) { MainTexture = Stage.Solid(SKColors.White) });
        var info = new SKImageInfo(Stage.Size, Stage.Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        // One frame is drawn before counting, so first-time setup is not measured.
        FrameRenderer.Draw(stage.World, surface.Canvas);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 5; frame++)
        {
            // Five steps of 0.01 lift the quads from -0.05..0.05 to 0..0.1, which is pixel rows 90
            // to 100. Row 95 checked below is their middle, so the last refill must have reached
            // the screen.
            for (var i = 0; i < vertices.Length; i++) vertices[i].Y += 0.01f;
            for (var i = 0; i < colors.Length; i++) colors[i] = new Color32(255, (byte)(frame * 40), 0, 200);
            mesh.SetVertices(vertices);
            mesh.SetColors(colors);
            FrameRenderer.Draw(stage.World, surface.Canvas);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The snapshot is taken after the count, since it allocates.
        using var image = surface.Snapshot();
        using var pixels = Stage.Pixels(image);
        // Green is 160 from the last pass, 4 times 40. Alpha is 200, but overlapping quads build
        // up to nearly full colour, within the tolerance of 4.
        PixelAssert.Near(new SKColor(255, 160, 0), pixels, 100, 95, 4);
        Assert.True(r.IsVisible);
    }

    /// <summary>
    /// The texture is red and the vertices are blue: had the texture been multiplied in, the
    /// triangle would be black. Pure blue shows that a mesh without coordinates leaves the texture
    /// out.
    /// </summary>
    [Fact]
    public void A_mesh_without_texture_coordinates_shows_its_vertex_colours()
    {
        using var stage = new Stage();
        var mesh = new Mesh();
        mesh.SetVertices([new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0, 0.5f, 0)]);
        mesh.SetColors([new Color(0, 0, 1), new Color(0, 0, 1), new Color(0, 0, 1)]);
        mesh.SetTriangles([0, 1, 2]);
        Show(stage, mesh, new Material(Shader.Get(Shader.Sprite)) { MainTexture = Stage.Solid(SKColors.Red) });
        using var frame = stage.Render();
        PixelAssert.Near(SKColors.Blue, frame, 100, 120);
        PixelAssert.Near(SKColors.Black, frame, 60, 60);
    }

    [Fact]
    public void Bad_indices_draw_nothing_and_bounds_fit_the_vertices()
    {
        using var stage = new Stage();
        var mesh = Quads(2);
        // Two quads hold vertices 0 to 7, so 9 is out of range. It is accepted here and the mesh
        // then draws nothing, while a negative index is refused at once, as the last line checks.
        mesh.SetTriangles([0, 1, 9]);
        Show(stage, mesh, new Material(Shader.Get(Shader.Sprite)));
        using var frame = stage.Render();
        PixelAssert.Near(SKColors.Black, frame, 10, 100, 0);
        mesh.RecalculateBounds();
        Assert.Equal(-0.9f, mesh.Bounds.Min.X, 4);
        Assert.Equal(0.05f, mesh.Bounds.Max.Y, 4);
        Assert.Throws<ArgumentException>(() => mesh.SetTriangles([-1, 0, 1]));
    }
}

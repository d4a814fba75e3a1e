/*
 * Keeps the emitter's mesh matched to its particle pool: slot k owns vertices 4k to 4k + 3 and
 * indices 6k to 6k + 5. UpdateMesh builds the arrays when the capacity is set; Draw leaves the
 * indices and texture corners alone. AdvanceTime calls Draw last in each step, and it rewrites the
 * positions and colours of the live particles at the front of the pool, then uploads them.
 */
using System.Numerics;
using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Tools.Particles;

public partial class Particle2D
{
    /// <summary>Depth between neighbouring slots, so later particles lie just in front.</summary>
    const float SlotDepth = -4e-5f;

    /// <summary>New arrays for every slot of the pool: a quad each, all at the emitter until drawn.</summary>
    public void UpdateMesh()
    {
        var quads = m_Capacity;
        m_Vertices = new Vector3[quads * 4];
        m_Uvs = new Vector2[quads * 4];
        m_Colors = new Color32[quads * 4];
        m_Triangles = new int[quads * 6];
        ComputeCellUv();
        for (var k = 0; k < quads; k++)
        {
            var v = k * 4;
            for (var j = 0; j < 4; j++)
            {
                m_Vertices[v + j] = new Vector3(0, 0, SlotDepth * k);
                m_Uvs[v + j] = m_CellUv[j];
                m_Colors[v + j] = Color32.White;
            }
            // Both triangles share the diagonal from corner 0 to corner 2. Slot 3 has v = 12 and t
            // = 18, so it gets indices 14, 13, 12 and 12, 15, 14.
            var t = k * 6;
            (m_Triangles[t], m_Triangles[t + 1], m_Triangles[t + 2]) = (v + 2, v + 1, v);
            (m_Triangles[t + 3], m_Triangles[t + 4], m_Triangles[t + 5]) = (v, v + 3, v + 2);
        }
        // Before Init there is no mesh to fill, but the arrays must still match the pool size
        // because Draw indexes them by slot.
        if (m_Mesh is null) return;
        m_Mesh.SetVertices(m_Vertices);
        m_Mesh.SetUVs(m_Uvs);
        m_Mesh.SetTriangles(m_Triangles);
        m_Mesh.SetColors(m_Colors);
    }

    /// <summary>Recomputes the texture corners (after a change of sprite) into every slot.</summary>
    public void UpdateUV()
    {
        if (m_Mesh is null) return;
        ComputeCellUv();
        for (var i = 0; i < m_Uvs.Length; i++) m_Uvs[i] = m_CellUv[i % 4];
        m_Mesh.SetUVs(m_Uvs);
    }

    /// <summary>Corners top-left, bottom-left, bottom-right, top-right; a sprite's part is taken mirrored left to right.</summary>
    void ComputeCellUv()
    {
        if (m_particleConfigVO?.sprite is { } sprite)
        {
            var w = (float)sprite.Texture.Width;
            var h = (float)sprite.Texture.Height;
            var r = sprite.Rect;
            // Sprite rectangles count rows from the top; texture coordinates count them from the bottom.
            var bottom = h - r.Bottom;
            // With a picture 128 high and a sprite in rows 0 to 32, bottom is 96, so V runs from
            // 0.75 up to 1.
            m_CellUv[0] = new Vector2(r.Right / w, (bottom + r.Height) / h);
            m_CellUv[1] = new Vector2(r.Right / w, bottom / h);
            m_CellUv[2] = new Vector2(r.Left / w, bottom / h);
            m_CellUv[3] = new Vector2(r.Left / w, (bottom + r.Height) / h);
            return;
        }
        m_CellUv[0] = new Vector2(0, 1);
        m_CellUv[1] = new Vector2(0, 0);
        m_CellUv[2] = new Vector2(1, 0);
        m_CellUv[3] = new Vector2(1, 1);
    }

    /// <summary>
    /// Keeps the Z that UpdateMesh gave the slot, so moving a corner does not disturb the depth
    /// order.
    /// </summary>
    public void SetVertex(int index, float x, float y) => m_Vertices[index] = new Vector3(x, y, m_Vertices[index].Z);

    /// <summary>
    /// Collapses the quad to a single point, which covers no pixels, so the index list need not
    /// shrink when particles die.
    /// </summary>
    void HideSlot(int slot)
    {
        var v = slot * 4;
        for (var j = 0; j < 4; j++) SetVertex(v + j, 0, 0);
    }

    void Draw()
    {
        var c = m_particleConfigVO!;
        var w = textureWidth;
        var h = textureHeight;
        var o = Vector2.Zero;
        // World particles store world-like positions, so the world origin in node space is added
        // to bring them back. A particle born with the node at x = 5 stores 5; once an unrotated,
        // unscaled node moves to 7, it is drawn at 5 - 7 = -2, which is still 5 in the world.
        if (m_transform is not null && simulationSpace == SimulationSpace.World && c.emitterType != EmitterType.RADIAL)
        {
            var origin = m_transform.InverseTransformPoint(Vector3.Zero);
            o = new Vector2(origin.X, origin.Y);
        }
        for (var k = 0; k < m_NumParticles; k++)
        {
            var p = m_Particles[k];
            var tint = p.color * color;
            // The gradient is read at the share of life spent: 0.5 s into a 2 s life reads it at
            // 0.25. The test on totalTime keeps the division from meeting zero.
            if (c.enableLifeColor && c.lifeColors is not null && p.totalTime > 0) tint *= c.lifeColors.Evaluate(p.currentTime / p.totalTime);
            Color32 packed = tint;
            var v = k * 4;
            m_Colors[v] = m_Colors[v + 1] = m_Colors[v + 2] = m_Colors[v + 3] = packed;
            var cx = p.x + o.X;
            var cy = p.y + o.Y;
            // The scale is size over texture width, so a 64 pixel picture at scale 0.5 gives a
            // half width of 16.
            var hw = w / 2 * p.scale;
            var hh = h / 2 * p.scale;
            if (p.rotation == 0)
            {
                SetVertex(v, cx - hw, cy + hh);
                SetVertex(v + 1, cx - hw, cy - hh);
                SetVertex(v + 2, cx + hw, cy - hh);
                SetVertex(v + 3, cx + hw, cy + hh);
                continue;
            }
            // Each corner offset is turned about the particle's centre by the rotation in radians;
            // the unrotated case above skips the trigonometry.
            var cos = MathF.Cos(p.rotation);
            var sin = MathF.Sin(p.rotation);
            SetVertex(v, cx + (-hw * cos - hh * sin), cy + (-hw * sin + hh * cos));
            SetVertex(v + 1, cx + (-hw * cos + hh * sin), cy + (-hw * sin - hh * cos));
            SetVertex(v + 2, cx + (hw * cos + hh * sin), cy + (hw * sin - hh * cos));
            SetVertex(v + 3, cx + (hw * cos - hh * sin), cy + (hw * sin + hh * cos));
        }
        // isOver follows the live count alone, and nothing is uploaded here; a later step that
        // draws a particle clears it.
        if (m_NumParticles == 0)
        {
            m_isOver = true;
            return;
        }
        // Once emission has ended the live count only shrinks, so the quads behind it are
        // collapsed before the upload.
        if (emissionTime == 0)
            for (var k = m_NumParticles; k < m_Capacity; k++) HideSlot(k);
        m_Mesh?.SetVertices(m_Vertices);
        m_Mesh?.SetColors(m_Colors);
        if (m_transform is not null) m_bounds = m_bounds with { Center = m_transform.Position };
        if (m_Mesh is not null) m_Mesh.Bounds = m_bounds;
        m_isOver = false;
    }
}

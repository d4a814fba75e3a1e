/*
 * Samples some frames of each scene and splits their drawing time and covered pixels among the
 * pieces drawn. Sample draws the world twice for a chosen frame: through the window's renderer
 * with a Timer as probe, then onto a one-byte-per-pixel overdraw surface with an Area as probe.
 * Both probes share Charger's stack of open pieces and differ in what they measure. Their results
 * add up in one SceneTally per scene name, which Print later turns into per-frame averages.
 */
using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Quorvex.Desktop.Window;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using SkiaSharp;

namespace Quorvex.Playtest.Bench;

/// <summary>
/// Where a drawn frame's time and pixels go, piece by piece (a draw-list entry, or a graphic inside an interface
/// canvas). A sampled frame is drawn twice more: in the window with a wait for OpenGL after every piece, which
/// times each one, and on a counting surface that adds one to every pixel a draw covers, which gives each
/// piece's area and the frame's overdraw. A canvas's own time and area are what its graphics leave over
/// (masks, layers).
/// </summary>
internal sealed class FrameCensus(StageRenderer renderer, int every)
{
    sealed class Piece
    {
        public string Name = "";
        public string Picture = "";
        public double Ms;
        public long Pixels;
        public long PicturePixels;
        public int Draws;
    }

    sealed class SceneTally
    {
        /// <summary>
        /// Keyed by node and piece together, so both passes and later sampled frames add to the
        /// same entry. The keys keep those nodes and pieces reachable as long as the census is.
        /// </summary>
        public readonly Dictionary<(Node, object), Piece> Pieces = [];
        public int Frames;
        public double Ms;
        public long Pixels;
        public int Draws;
        public readonly List<string> PerFrame = [];
    }

    readonly Dictionary<string, SceneTally> scenes = [];
    readonly Dictionary<string, int> seen = [];

    /// <summary>Takes the census of this frame when it is one of those sampled in its scene.</summary>
    public void Sample(World world)
    {
        var scene = world.Scenes.Active.Name;
        seen[scene] = seen.GetValueOrDefault(scene) + 1;
        // Counting is per scene and the sample sits mid-interval: with every = 10 the scene's
        // frames 5, 15, 25 are taken, which skips its very first frames. With every = 1 all are
        // taken; zero would fail on the division.
        if (seen[scene] % every != every / 2) return;
        if (!scenes.TryGetValue(scene, out var tally)) scenes[scene] = tally = new SceneTally();
        tally.Frames++;
        var timer = new Timer(renderer, tally);
        // Work already queued for the graphics card is waited out before the clock starts, or the
        // first piece would be charged for it.
        renderer.Finish();
        timer.Start();
        renderer.Draw(world, timer);
        timer.Stop();
        var w = world.Screen.Width;
        var h = world.Screen.Height;
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Alpha8, SKAlphaType.Premul));
        using var counting = new SKOverdrawCanvas(surface.Canvas);
        // Taken after the timed pass and before the counting pass, because the tally runs on
        // across frames and passes; the per-frame line below subtracts these to show the counting
        // pass alone.
        var (pixels, draws) = (tally.Pixels, tally.Draws);
        var area = new Area(surface, tally);
        FrameRenderer.Draw(world, counting, area);
        area.Stop();
        tally.PerFrame.Add($"frame {seen[scene]}: overdraw {(tally.Pixels - pixels) / (double)(w * h):F2}, {tally.Draws - draws} pieces, {timer.Ms:F1} ms");
    }

    static string Describe(object piece)
    {
        (Texture? texture, SKRectI rect, Material? material) = piece switch
        {
            SpriteRenderer { Sprite: { } s } r => (s.Texture, s.Rect, r.SharedMaterial),
            Image { Sprite: { } s } => (s.Texture, s.Rect, null),
            RawImage { Texture: { } t } => (t, new SKRectI(0, 0, t.Width, t.Height), null),
            _ => ((Texture?)null, default(SKRectI), (Material?)null),
        };
        if (texture is null) return "";
        var shader = material is null ? "" : " " + material.Shader.Name;
        return $"{texture.Name} {rect.Width}x{rect.Height}{(texture.IsOpaque ? " opaque" : "")}{shader}";
    }

    /// <summary>
    /// Zero means the piece has no picture, and Print then leaves its scale column blank. The cast
    /// to long comes before the multiplication so that the product can't overflow an int.
    /// </summary>
    static long PictureArea(object piece) => piece switch
    {
        SpriteRenderer { Sprite: { } s } => (long)s.Rect.Width * s.Rect.Height,
        Image { Sprite: { } s } => (long)s.Rect.Width * s.Rect.Height,
        RawImage { Texture: { } t } => (long)t.Width * t.Height,
        _ => 0,
    };

    static Piece PieceOf(SceneTally tally, Node node, object piece)
    {
        // The description is built once, at first sight, and kept; a piece that changes its sprite
        // later stays listed under the first one.
        if (tally.Pieces.TryGetValue((node, piece), out var p)) return p;
        tally.Pieces[(node, piece)] = p = new Piece
        {
            Name = node.Path + " " + piece.GetType().Name,
            Picture = Describe(piece),
            PicturePixels = PictureArea(piece),
        };
        return p;
    }

    /// <summary>Charges each stretch of drawing to the innermost piece being drawn; the rest is the frame's own.</summary>
    abstract class Charger(SceneTally tally) : IDrawProbe
    {
        readonly Stack<Piece> open = new();
        protected SceneTally Tally => tally;

        protected abstract void Charge(Piece? piece);

        public void Drawing(Node node, object piece)
        {
            // What has passed since the last charge belongs to the enclosing piece, so it is
            // charged before the new one is pushed. For a canvas holding one graphic, the charges
            // go to the frame (null), the canvas, the graphic, then the canvas again.
            Charge(open.Count > 0 ? open.Peek() : null);
            var p = PieceOf(tally, node, piece);
            open.Push(p);
        }

        public void Drawn(Node node, object piece)
        {
            var p = open.Pop();
            Charge(p);
            p.Draws++;
            tally.Draws++;
        }

        public void Stop() => Charge(open.Count > 0 ? open.Peek() : null);
    }

    sealed class Timer(StageRenderer renderer, SceneTally tally) : Charger(tally)
    {
        long since;
        /// <summary>
        /// This frame's total only, as a Timer is made for each sample, while the tally's Ms runs
        /// over all sampled frames of the scene.
        /// </summary>
        public double Ms { get; private set; }

        public void Start() => since = Stopwatch.GetTimestamp();

        protected override void Charge(Piece? piece)
        {
            // Without this wait the clock would show only how long the calls took to queue, not
            // the drawing they caused.
            renderer.Finish();
            var now = Stopwatch.GetTimestamp();
            var ms = Stopwatch.GetElapsedTime(since, now).TotalMilliseconds;
            if (piece is not null) piece.Ms += ms;
            Tally.Ms += ms;
            Ms += ms;
            // The clock is read again rather than reusing now, which keeps the bookkeeping above
            // out of the next stretch.
            since = Stopwatch.GetTimestamp();
        }
    }

    sealed class Area(SKSurface surface, SceneTally tally) : Charger(tally)
    {
        /// <summary>
        /// The baseline is the surface as it stands at construction, so an Area must be made before
        /// the counting draw begins; each charge is the growth since the previous count.
        /// </summary>
        long counted = Count(surface);

        protected override void Charge(Piece? piece)
        {
            var now = Count(surface);
            if (piece is not null) piece.Pixels += now - counted;
            Tally.Pixels += now - counted;
            counted = now;
        }

        static long Count(SKSurface surface)
        {
            using var pixmap = surface.PeekPixels();
            var bytes = pixmap.GetPixelSpan();
            long sum = 0;
            var words = MemoryMarshal.Cast<byte, Vector<byte>>(bytes);
            foreach (var v in words)
            {
                // Bytes are widened to 16 bits before adding, since a sum of bytes would wrap at
                // 256. A 32-byte vector totals at most 32 x 255 = 8160, which fits the 16-bit
                // result of Vector.Sum.
                Vector.Widen(v, out var lo, out var hi);
                sum += Vector.Sum(lo + hi);
            }
            // Adds the bytes that don't fill a whole vector: with 100 bytes and 32-byte vectors,
            // indexes 96 to 99.
            for (var i = words.Length * Vector<byte>.Count; i < bytes.Length; i++) sum += bytes[i];
            return sum;
        }
    }

    public void Print(TextWriter o, int width, int height)
    {
        var screen = (double)width * height;
        foreach (var (scene, tally) in scenes)
        {
            if (tally.Frames == 0) continue;
            var f = tally.Frames;
            o.WriteLine();
            o.WriteLine($"census {scene}: {f} frames, {tally.Ms / f:F2} ms with a wait after every piece, {tally.Draws / (double)f:F0} pieces, overdraw {tally.Pixels / screen / f:F2}");
            foreach (var line in tally.PerFrame) o.WriteLine("  " + line);
            o.WriteLine($"  {"ms",6} {"share",6} {"cover",6} {"scale",6}  piece / picture (the largest areas)");
            foreach (var p in tally.Pieces.Values.OrderByDescending(p => p.Pixels).Take(30))
            {
                var scale = p.PicturePixels > 0 && p.Draws > 0 ? $"{p.Pixels / (double)(p.PicturePixels * p.Draws):F2}" : "";
                // Cover is in screens per sampled frame: 4,000,000 pixels over 4 frames of a
                // 2,000,000-pixel screen print as 0.50.
                o.WriteLine($"  {p.Ms / f,6:F2} {p.Ms / tally.Ms,6:P0} {p.Pixels / screen / f,6:F2} {scale,6}  {p.Name} / {p.Picture}");
            }
        }
    }
}

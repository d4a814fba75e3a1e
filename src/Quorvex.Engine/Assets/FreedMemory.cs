using System.Runtime.InteropServices;

namespace Quorvex.Engine.Assets;

/// <summary>
/// Hands memory freed by decoded pictures back to the system. The C allocator on Linux keeps freed blocks for
/// reuse and, once a large block has been freed, raises the size from which blocks get pages of their own, so a
/// game that has let go of a screen's pictures would still hold their pages. Fixing that size keeps every picture
/// on pages of its own that go back when it is freed; a trim, on a worker away from the frame, returns the rest.
/// </summary>
internal static partial class FreedMemory
{
    const int MmapThreshold = -3;
    const int OwnPagesFrom = 128 * 1024;
    static int trimming;
    static int configured;

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);

    /// <summary>Once a process, before the first picture: blocks of a picture's size always get their own pages.</summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref configured, 1) == 1) return;
        try
        {
            MallOpt(MmapThreshold, OwnPagesFrom);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own counsel.
        }
    }

    static readonly object gate = new();
    static List<IDisposable> waiting = new(64), freeing = new(64);
    static bool draining;

    /// <summary>
    /// Frees a decoded picture on a worker: giving a large one's pages back takes half a frame's logic, and a
    /// screen just left, or a loading screen sweeping, lets many go at once. Nothing draws it any more.
    /// </summary>
    public static void FreeAway(IDisposable picture)
    {
        bool start;
        lock (gate)
        {
            waiting.Add(picture);
            start = !draining;
            draining = true;
        }
        if (start) ThreadPool.UnsafeQueueUserWorkItem(Drain.Once, preferLocal: false);
    }

    sealed class Drain : IThreadPoolWorkItem
    {
        public static readonly Drain Once = new();

        public void Execute()
        {
            while (true)
            {
                List<IDisposable> now;
                lock (gate)
                {
                    (waiting, freeing) = (freeing, waiting);
                    now = freeing;
                    if (now.Count == 0)
                    {
                        draining = false;
                        return;
                    }
                }
                foreach (var picture in now) picture.Dispose();
                now.Clear();
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref trimming, 1) == 1) return;
        // One work item for every trim: the sweep that calls this runs on quiet screens, which allocate nothing.
        ThreadPool.UnsafeQueueUserWorkItem(Trim.Once, preferLocal: false);
    }

    sealed class Trim : IThreadPoolWorkItem
    {
        public static readonly Trim Once = new();

        public void Execute()
        {
            try
            {
                MallocTrim(0);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                // Another C library without the call: its memory is its own affair.
            }
            finally
            {
                Volatile.Write(ref trimming, 0);
            }
        }
    }
}

using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;

namespace Quorvex.Game.Framework.Utilities;

/// <summary>Rectangle and array helpers.</summary>
public static class MathUtil
{
    /// <summary>A negative width or height becomes positive, the corner moved so the rectangle covers the same ground.</summary>
    public static void FlipNegative(ref Rect r)
    {
        if (r.Width < 0) r = new Rect(r.X + r.Width, r.Y, -r.Width, r.Height);
        if (r.Height < 0) r = new Rect(r.X, r.Y + r.Height, r.Width, -r.Height);
    }

    /// <summary>Whether two rectangles overlap; rectangles that only touch do not.</summary>
    public static bool Intersect(ref Rect a, ref Rect b)
    {
        FlipNegative(ref a);
        FlipNegative(ref b);
        return a.XMax > b.X && a.X < b.XMax && a.Y < b.YMax && a.YMax > b.Y;
    }

    /// <summary>The same elements in a random order; the input stays as it is.</summary>
    public static T[] RandomSort<T>(T[] array)
    {
        var random = World.Current?.Random ?? new Random(array.Length);
        var taken = new bool[array.Length];
        var result = new List<T>(array.Length);
        while (result.Count < array.Length)
        {
            var index = random.Next(array.Length);
            if (taken[index]) continue;
            taken[index] = true;
            result.Add(array[index]);
        }
        return [.. result];
    }
}

using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;

/// <summary>The heart tag of the bag choice: on its first frame it swings down from the ribbon to hang in its place.</summary>
public sealed class BagGroup : Component
{
    public static readonly Vector2 Rest = new(127.5f, 281f);

    public RectTransform? bag1;

    protected override void OnStart() => bag1?.Tween().AnchoredPos(Rest, 1f);
}

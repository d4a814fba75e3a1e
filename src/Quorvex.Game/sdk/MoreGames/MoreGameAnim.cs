/*
 * On a frame where a press begins, OnUpdate drops the press if CheckMouseOnUI claims it, then has
 * IsInputHitMoregame look for this node among the colliders under the pressed point. A hit plays
 * the click sound and runs two chained scale tweens, up and back, around the size kept in
 * _baseScale.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Physics;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Framework.Utilities;

namespace Quorvex.Game.Sdk.MoreGames;

/// <summary>A scene sprite that stands for more games: it bounces and clicks when a finger lands on it.</summary>
public sealed class MoreGameAnim : Component
{
    public float _baseScale;
    public float changeScale = 0.07f;
    public float during = 0.4f;

    readonly List<Hit2D> hits = [];

    protected override void OnUpdate()
    {
        if (!World.Input.WentDown || InputUtil.CheckMouseOnUI() || !IsInputHitMoregame()) return;
        AudioManager.Instance.PlaySoundEffect("Quorvex/UI/button_common");
        // Zero means not yet measured. The size is taken once, so a tap in mid-bounce cannot make
        // the swollen size the new base.
        if (_baseScale == 0) _baseScale = Node.LocalScale.X;
        Node.KillTweens();
        // With the default fields, a base of 1 swells to 1.07 in 0.2 s and returns in the next 0.2
        // s.
        var up = _baseScale * (1 + changeScale);
        Node.Tween().Scale(new Vector3(up, up, up), during / 2).OnComplete(() =>
            Node.Tween().Scale(new Vector3(_baseScale, _baseScale, 1f), during / 2));
    }

    /// <summary>Whether the finger's point lies on this sprite's collider.</summary>
    public bool IsInputHitMoregame()
    {
        if (Camera.Main(World) is not { } camera) return false;
        var point = camera.ScreenToWorld(World.Input.Position);
        // A zero direction and zero length turn the ray into a test of the single point.
        World.Physics2D().RaycastAll(new Vector2(point.X, point.Y), Vector2.Zero, hits, 0f);
        foreach (var hit in hits)
            if (hit.Node == Node) return true;
        return false;
    }
}

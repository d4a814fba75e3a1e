using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Physics;

namespace Quorvex.Game.Tools.Painting;

/// <summary>
/// A painter for a mesh: the pointer's ray meets the mesh collider, and the hit's texture coordinate is painted
/// in the canvas a material holds as "_RenderTex".
/// </summary>
public sealed class Paint3D : PainterCore
{
    public enum PaintType { Scribble = 0, DrawLine = 1, DrawColorfulLine = 2, None = 100 }

    public PaintType paintType = PaintType.Scribble;
    public MeshCollider? m_Collider;

    protected override bool IsLine => paintType is PaintType.DrawLine or PaintType.DrawColorfulLine;
    protected override bool IsColorful => paintType == PaintType.DrawColorfulLine;
    protected override bool IsPlainStamp => paintType == PaintType.None;
    protected override bool SetsFactorA => false;

    protected override void OnStart()
    {
        m_Collider ??= Node.Get<MeshCollider>();
        if (m_Collider is null)
        {
            Log.Error("MeshCollider 不能为null!");
            return;
        }
        if (isAutoInit) Init();
    }

    public void Init()
    {
        if (m_inited) return;
        if (m_sourceTex is null)
        {
            Log.Error("m_sourceTex 不能为null!");
            return;
        }
        if (penMat is null || canvasMat is null)
        {
            Log.Error("Pen And CanvasMat is Null.");
            return;
        }
        m_inited = true;
        if (canvasMat2 is not null) SetUpOverlay(penMat, canvasMat, canvasMat2);
        else
        {
            m_rt ??= MakeCanvas();
            canvasMat.SetTexture("_SourceTex", m_sourceTex);
            canvasMat.SetTexture("_RenderTex", m_rt.Texture);
            ApplyPenBlend(penMat);
        }
        StartCanvas();
    }

    /// <summary>Opaque black when erasing, transparent otherwise.</summary>
    public override void ResetCanvas(RenderTarget? rt = null) =>
        (rt ?? m_rt)?.Clear(m_isEraser ? new Color(0, 0, 0, 1) : Color.Clear);

    /// <summary>Paints the stroke to where the pointer's ray meets this mesh; a ray that misses it ends the stroke.</summary>
    public void Drawing(Vector3 screenPos, Camera? camera = null, Material? canvasMaterial = null)
    {
        if (!m_inited) return;
        canvasMaterial ??= canvasMat;
        if (canvasMaterial?.GetTexture("_RenderTex")?.RenderTarget is not { } target) return;
        if (!TryHit(screenPos, camera, out var hit) || hit.Collider != m_Collider)
        {
            Stroke.End();
            return;
        }
        PaintTo(target, ToPixel(hit.TextureCoord, target.Width, target.Height), null);
    }

    /// <summary>One stamp where the pointer's ray meets any mesh, into a canvas (by default this one).</summary>
    public void ClickDraw(Vector3 screenPos, Camera? camera = null, Texture? pen = null, float penScale = 1f,
        Material? mat = null, RenderTarget? rt = null)
    {
        pen ??= penMat?.MainTexture;
        mat ??= penMat;
        rt ??= m_rt;
        if (mat is null || rt is null || !TryHit(screenPos, camera, out var hit) || !InUnitSquare(hit.TextureCoord)) return;
        var at = ToPixel(hit.TextureCoord, rt.Width, rt.Height);
        Stamp(rt, new Vector2(at.X, at.Y), pen, penScale, mat);
    }

    bool TryHit(Vector3 screenPos, Camera? camera, out MeshHit hit)
    {
        hit = default;
        camera ??= Camera.Main(World);
        return camera is not null && World.Physics3D().Raycast(camera.ScreenPointToRay(new Vector2(screenPos.X, screenPos.Y)), out hit);
    }
}

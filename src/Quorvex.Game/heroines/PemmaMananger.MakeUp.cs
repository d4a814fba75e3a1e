/*
 * Dresses Pemma's face with chosen make-up, one picture per layer on the renderers that
 * HeroineRigBuilder made. A negative index empties a layer, and zero or above loads the picture
 * with that number. FrameWidthOf supplies the width of the frame each layer's picture is drawn on.
 */
using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Heroines;

public sealed partial class PemmaMananger
{
    public void SetEye(int eyeshadowIndex1, int eyeshadowIndex2, int eyelashIndex, int eyelinerIndex)
    {
        // The lash index alone decides whether the everyday make-up shows; shadow or liner without
        // lashes leaves it on.
        if (eyelashIndex < 0)
        {
            eye_default?.SetActive(true);
            Slot(eyelash).Clear();
        }
        else
        {
            eye_default?.SetActive(false);
            Slot(eyelash).Load("Quorvex/Level3_MakeUp/eye/eyelash_" + eyelashIndex + ".png", activate: false);
        }
        Layer(eyeliner, eyelinerIndex, "Quorvex/Level3_MakeUp/eye/eyeliner_");
        Layer(eyeshdow1, eyeshadowIndex1, "Quorvex/Level3_MakeUp/eye/shadow1_");
        Layer(eyeshdow2, eyeshadowIndex2, "Quorvex/Level3_MakeUp/eye/shadow2_");
    }

    public void SetMouth(int lipIndex1, int lipIndex2, int lipIndex3)
    {
        // Only the first lip layer replaces the default lips; the other two lie over whichever is
        // showing.
        lip_mesh.Enabled = lipIndex1 < 0;
        Layer(lip1, lipIndex1, "Quorvex/Level3_MakeUp/Lip/lip1_");
        Layer(lip2, lipIndex2, "Quorvex/Level3_MakeUp/Lip/lip2_");
        Layer(lip3, lipIndex3, "Quorvex/Level3_MakeUp/Lip/lip3_");
    }

    void Layer(SpriteRenderer layer, int index, string prefix)
    {
        if (index < 0) Slot(layer).Clear();
        else Slot(layer).Load(prefix + index + ".png", activate: false);
    }

    protected override float FrameWidthOf(SpriteRenderer renderer)
    {
        // Lip pictures span 88 / 100 = 0.88, eye pictures 190 / 100 = 1.9.
        if (renderer == lip1 || renderer == lip2 || renderer == lip3) return MakeUpFrames.MouthWidth / 100f;
        if (renderer == eyelash || renderer == eyeliner || renderer == eyeshdow1 || renderer == eyeshdow2)
            return MakeUpFrames.EyesWidth / 100f;
        return base.FrameWidthOf(renderer);
    }
}

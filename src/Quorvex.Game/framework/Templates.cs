/*
 * Pairs the name constant each framework piece exposes with the Build method that makes its
 * template, so a piece is later loaded by that same constant.
 */
using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Effects;
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Framework.Loading;

namespace Quorvex.Game.Framework;

/// <summary>The framework's templates, loaded by name.</summary>
public static class Templates
{
    /// <summary>
    /// Each Add works on the previous one's result, and the last result goes back to the caller for
    /// further chaining.
    /// </summary>
    public static TemplateLibrary AddFramework(this TemplateLibrary library) => library
        .Add(Loading.Loading.TemplateName, LoadingTemplate.Build)
        .Add(BlockLayer.DefaultTemplate, BlockLayerTemplate.Build)
        .Add(ConfirmPopUpController.TemplateName, ConfirmPopUpTemplate.Build)
        .Add(GameTipPopUpController.TemplateName, GameTipTemplate.Build)
        .Add(ReplaceParticle.TemplateName, ReplaceParticle.Build)
        .Add(FingerTips.TemplateName, FingerTipsTemplate.Build);
}

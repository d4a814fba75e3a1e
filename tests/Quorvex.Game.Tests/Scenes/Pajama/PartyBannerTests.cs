using Quorvex.Engine.Platform;
using Quorvex.Game.Sdk;
using Quorvex.Game.Sdk.Ads;

namespace Quorvex.Game.Tests.Scenes.Pajama;

public sealed class PartyBannerTests
{
    [Theory]
    [InlineData(PlatformKind.Desktop)]
    [InlineData(PlatformKind.Phone)]
    public void Pemma_s_slippers_and_the_resting_pillow_stand_above_the_phone_s_banner(PlatformKind platform)
    {
        using var party = new PartyGame(platform: platform);
        var plugin = PluginManager.Instance;
        var banner = plugin.CheckAdIsShowed(AdType.AdTypeBannerAds) ? plugin.adsPlugin.GetBannerSize().Height : 0;
        Assert.Equal(platform == PlatformKind.Phone, banner > 0);

        // Her feet are the rig's origin; the pillow rests at the foot of the fight's room.
        var feet = party.Game.ScreenPointOf(party.Pemma.Node);
        var pillow = party.Game.ScreenPointOf(party.Fight.pillow!);
        Assert.InRange(feet.Y, banner + 10, party.Game.World.Screen.Height);
        Assert.InRange(pillow.Y, banner + 10, party.Game.World.Screen.Height);
        // Nothing else moves: the room rose by exactly the banner, no more.
        Assert.InRange(feet.Y - banner, 20, 60);
    }
}

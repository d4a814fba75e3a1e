using Quorvex.Game.Sdk.Bridge;

namespace Quorvex.Game.Tests.Sdk;

public sealed class BridgeTests
{
    [Fact]
    public void A_map_holds_the_pairs_in_order_and_every_java_string_is_released()
    {
        using var game = new SdkGame();
        var map = (JavaHashMap)AndroidHelper.javaMapFromDic([new("b", "2"), new("a", "1"), new("b", "3")]);
        Assert.Equal([new("b", "3"), new("a", "1")], map.Entries);
        Assert.Equal(0, game.Sdk.Bridge.LocalReferences);
    }

    [Fact]
    public void Calls_by_a_wrong_name_or_with_a_value_java_cannot_hold_fail_loudly()
    {
        using var game = new SdkGame();
        var ads = AndroidHelper.getAdsManagerAndroidObject()!;
        Assert.Equal("java.lang.NoSuchMethodError", Assert.Throws<JavaException>(() => ads.Call("showAds", 2722)).JavaClass);
        Assert.Equal("java.lang.IllegalArgumentException",
            Assert.Throws<JavaException>(() => ads.Call("showAd", new Dictionary<string, string>())).JavaClass);
        Assert.Equal("java.lang.ClassCastException", Assert.Throws<JavaException>(() => ads.Call<string>("showAd", 2722)).JavaClass);
    }

    [Fact]
    public void A_singleton_that_is_not_there_yet_is_looked_up_again_and_then_kept()
    {
        using var game = new SdkGame();
        var helper = game.Sdk.Bridge.FindClass(AndroidHelper._permissionMangerPkgName);
        var real = helper.GetStaticObject("instance");
        helper.Static("instance", null);
        Assert.Null(AndroidHelper.getPermissionManagerAndroidObject());
        helper.Static("instance", real);
        Assert.Same(real, AndroidHelper.getPermissionManagerAndroidObject());
        helper.Static("instance", null);
        Assert.Same(real, AndroidHelper.getPermissionManagerAndroidObject());
    }

    [Fact]
    public void Messages_for_an_object_that_is_not_there_are_passed_over()
    {
        using var game = new SdkGame();
        game.Sdk.Bridge.SendMessage("[GlobalManager]", "OnApplicationWillEnterForeground", "");
        game.World.Frames(1);
        Assert.Empty(game.World.Problems);
    }
}

/*
 * Exercises the Java bridge directly: string maps handed across, calls that must end in a Java
 * exception, the cached lookup of a singleton, and messages addressed to scene objects by name. A
 * test builds an SdkGame, acts through AndroidHelper or the bridge, and disposes the game when it
 * ends. Message results are read after frames have run. The two nested manager components count
 * what reached them, and Place puts them in the active scene under the same node name.
 */
using Quorvex.Engine.Core;
using Quorvex.Game.Sdk.Bridge;

namespace Quorvex.Game.Tests.Sdk;

public sealed class BridgeTests
{
    [Fact]
    public void A_map_holds_the_pairs_in_order_and_every_java_string_is_released()
    {
        using var game = new SdkGame();
        // The repeated key b keeps its first position but takes its last value, so three pairs
        // become two entries: b=3, then a=1.
        var map = (JavaHashMap)AndroidHelper.javaMapFromDic([new("b", "2"), new("a", "1"), new("b", "3")]);
        Assert.Equal([new("b", "3"), new("a", "1")], map.Entries);
        // A count above zero would mean that a string made for a key or value was still held after
        // the map was built.
        Assert.Equal(0, game.Sdk.Bridge.LocalReferences);
    }

    [Fact]
    public void Calls_by_a_wrong_name_or_with_a_value_java_cannot_hold_fail_loudly()
    {
        using var game = new SdkGame();
        var ads = AndroidHelper.getAdsManagerAndroidObject()!;
        Assert.Equal("java.lang.NoSuchMethodError", Assert.Throws<JavaException>(() => ads.Call("showAds", 2722)).JavaClass);
        // Here the method name matches and the argument is what fails: a .NET dictionary is
        // refused as it stands.
        Assert.Equal("java.lang.IllegalArgumentException",
            Assert.Throws<JavaException>(() => ads.Call("showAd", new Dictionary<string, string>())).JavaClass);
        // Name and argument are the ones that work elsewhere; asking for a string result is what
        // raises the cast error.
        Assert.Equal("java.lang.ClassCastException", Assert.Throws<JavaException>(() => ads.Call<string>("showAd", 2722)).JavaClass);
    }

    [Fact]
    public void A_singleton_that_is_not_there_yet_is_looked_up_again_and_then_kept()
    {
        using var game = new SdkGame();
        var helper = game.Sdk.Bridge.FindClass(AndroidHelper._permissionMangerPkgName);
        var real = helper.GetStaticObject("instance");
        helper.Static("instance", null);
        // The null answer must not be cached, or the lookup after the singleton appears would
        // still give null.
        Assert.Null(AndroidHelper.getPermissionManagerAndroidObject());
        helper.Static("instance", real);
        Assert.Same(real, AndroidHelper.getPermissionManagerAndroidObject());
        // Clearing the static again proves that the next answer comes from the kept reference,
        // since a fresh lookup would find null.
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

    [Fact]
    public void A_return_to_the_foreground_reaches_every_global_manager_and_marked_components_only_through_their_answers()
    {
        using var game = new SdkGame();
        var plain = Place<PlainManager>(game);
        var marked = Place<MarkedManager>(game);
        game.World.World.SetFocus(false);
        game.World.Frames(2);
        game.World.World.SetFocus(true);
        game.World.Frames(2);
        Assert.Equal(1, plain.Returns);
        Assert.Equal(1, marked.Returns);

        // The method exists and is public, but its component marks another method with JavaAnswer,
        // so the unmarked one is not run and the drop is logged. PlainManager has no marks at all,
        // and its unmarked method was reached above.
        game.Sdk.Bridge.SendMessage("[GlobalManager]", nameof(MarkedManager.NotAnAnswer), "");
        game.World.Frames(1);
        Assert.False(marked.Reached);
        Assert.Equal(["Java message NotAnAnswer for [GlobalManager] names no answer method; dropped."], game.World.Problems);
    }

    static T Place<T>(SdkGame game) where T : Component, new()
    {
        var node = new Node("[GlobalManager]");
        var c = node.Add<T>();
        game.World.World.Scenes.Active.Add(node);
        return c;
    }

    sealed class PlainManager : Component
    {
        public int Returns;

        public void OnApplicationWillEnterForeground() => Returns++;
    }

    sealed class MarkedManager : Component
    {
        public int Returns;
        public bool Reached;

        [JavaAnswer]
        public void OnApplicationWillEnterForeground() => Returns++;

        public void NotAnAnswer() => Reached = true;
    }
}

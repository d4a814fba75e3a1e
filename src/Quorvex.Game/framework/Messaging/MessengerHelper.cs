using Quorvex.Engine.Core;

namespace Quorvex.Game.Framework.Messaging;

/// <summary>Lives for the run and empties the messenger when it goes (at the latest when the game ends).</summary>
public sealed class MessengerHelper : Component
{
    protected override void OnCreate() => World.Scenes.KeepAcrossScenes(Node);

    protected override void OnDisable() => Messenger.Cleanup();
}

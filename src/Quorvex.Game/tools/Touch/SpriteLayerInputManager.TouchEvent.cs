using System.Numerics;
using Quorvex.Engine.Core;

namespace Quorvex.Game.Tools.Touch;

public sealed partial class SpriteLayerInputManager
{
    /// <summary>One touch, from its press to its release, as every listener and message of it sees it.</summary>
    public sealed class TouchEvent
    {
        /// <summary>World point at the press.</summary>
        public Vector3 pressPosition;
        /// <summary>World point at the latest event.</summary>
        public Vector3 position;
        /// <summary>Movement of the latest move.</summary>
        public Vector3 detal;
        /// <summary>What the press hit, if anything.</summary>
        public Node? pressObject;
        /// <summary>What lies under the finger at the latest move or release.</summary>
        public Node? pointerOnObject;
    }
}

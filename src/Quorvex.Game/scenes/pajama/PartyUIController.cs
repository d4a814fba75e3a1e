using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.Pajama;

/// <summary>The pajama party's tool bar and top buttons; the level has no item bar of its own.</summary>
public sealed class PartyUIController : LevelUIController;

namespace Quorvex.Game.Framework.Pages;

/// <summary>How a record arrived in its tables, which decides how soon a popup goes on after the last one.</summary>
public enum AssetArrival { Streamed, Builtin, AlreadyThere, Failed }

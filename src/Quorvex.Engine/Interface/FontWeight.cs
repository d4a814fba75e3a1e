namespace Quorvex.Engine.Interface;

/// <summary>The weights of the game's typeface, lightest first.</summary>
public enum FontWeight { Regular = 400, Medium = 500, SemiBold = 600, Bold = 700 }

namespace Quorvex.Engine.Interface;

/// <summary>
/// Where a fill starts: a horizontal fill from the left or right, a vertical one from the bottom or top, and a
/// radial one from the middle of that side, sweeping round.
/// </summary>
public enum FillOrigin { Bottom, Right, Top, Left }

namespace Quorvex.Engine.Interface;

/// <summary>Which way a filled image fills.</summary>
public enum FillMethod { Horizontal, Vertical, Radial }

namespace Quorvex.Engine.Interface;

/// <summary>Which button pressed. The game has one finger, so it is always the primary one.</summary>
public enum PointerButton { Primary }

namespace Quorvex.Game.Sdk.Bridge;

/// <summary>A method looked up once by name and signature, for calls through the raw native interface.</summary>
public sealed record JavaMethodId(JavaClass Class, string Name, string Signature);

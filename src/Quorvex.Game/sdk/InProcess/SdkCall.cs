namespace Quorvex.Game.Sdk.InProcess;

/// <summary>One call the game made on the SDK's Java side, as the SDK saw it.</summary>
public sealed record SdkCall(string Class, string Method, object?[] Args)
{
    public override string ToString() => $"{Class}.{Method}({string.Join(", ", Args)})";
}

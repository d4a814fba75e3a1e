namespace Quorvex.Game.Sdk.Bridge;

/// <summary>Marks a public method that the Java side may call by name with its message; no other method can be reached.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class JavaAnswerAttribute : Attribute;

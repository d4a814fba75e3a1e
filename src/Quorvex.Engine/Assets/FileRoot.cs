namespace Quorvex.Engine.Assets;

/// <summary>Which folder a relative path starts from; <see cref="File"/> is a whole path of the machine.</summary>
public enum FileRoot { Streaming, Data, File }

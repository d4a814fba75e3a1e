using Quorvex.Game.Sdk.Bridge;

namespace Quorvex.Game.Sdk.InProcess;

/// <summary>A singleton of the in-process SDK: every method it offers is recorded when called.</summary>
public abstract class SdkObject(InProcessSdk sdk, JavaClass javaClass) : JavaObject(javaClass)
{
    protected InProcessSdk Sdk { get; } = sdk;

    /// <summary>The scene object this service answers to, as the game last told it.</summary>
    public string Target { get; protected set; } = "";

    protected void Offer(string method, Func<object?[], object?> body) => On(method, args =>
    {
        Sdk.Record(new SdkCall(Class.Name, method, args));
        return body(args);
    });

    protected void Offer(string method, Action<object?[]> body) => Offer(method, args =>
    {
        body(args);
        return null;
    });

    /// <summary>A method that is there and does nothing the game could see.</summary>
    protected void Offer(string method) => Offer(method, static _ => { });

    protected static T Arg<T>(object?[] args, int index) => JavaValues.Arg<T>(args, index, "argument");

    /// <summary>Answers the game, between frames, at the object it named.</summary>
    protected void Tell(string method, string message = "")
    {
        if (string.IsNullOrEmpty(Target)) Sdk.Note($"{Class.Name} has no object to answer {method} to.");
        else Sdk.Bridge.SendMessage(Target, method, message);
    }
}

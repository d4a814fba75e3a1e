using Quorvex.Engine.Core;
using Quorvex.Game.Sdk.InProcess;

namespace Quorvex.Game.Sdk.Bridge;

/// <summary>
/// The world's way to the Java side: classes by name, objects made from them, and the messages the Java side
/// sends back to named scene objects. On this machine the Java side is our in-process SDK, installed with the
/// bridge on first use.
/// </summary>
public sealed partial class JavaBridge
{
    /// <summary>The engine's player class, whose static field "currentActivity" is the host activity.</summary>
    public const string PlayerClassName = "quorvex.engine.QuorvexPlayer";

    readonly World world;
    readonly Dictionary<string, JavaClass> classes = [];

    public JavaBridge(World world)
    {
        this.world = world;
        Register(new JavaClass(JavaString.ClassName));
        JavaClass map = null!;
        map = new JavaClass(JavaHashMap.ClassName) { Constructor = _ => new JavaHashMap(map) }
            .Signature("put", JavaHashMap.PutSignature);
        Register(map);
    }

    /// <summary>The bridge of that world, made with the in-process SDK behind it when there is none yet.</summary>
    public static JavaBridge Of(World world) => world.Service<JavaBridge>() ?? InProcessSdk.Of(world).Bridge;

    /// <summary>The bridge of the world being run.</summary>
    public static JavaBridge Current =>
        Of(World.Current ?? throw new InvalidOperationException("The Java bridge needs a running world."));

    public World World => world;

    /// <summary>String references made and not yet released.</summary>
    public int LocalReferences { get; private set; }

    public void Register(JavaClass javaClass) => classes[javaClass.Name] = javaClass;

    public JavaClass FindClass(string name) =>
        classes.TryGetValue(name, out var c) ? c : throw new JavaException("java.lang.ClassNotFoundException", name);

    /// <summary>Makes an object with the class's constructor.</summary>
    public JavaObject New(string className, params object?[] args)
    {
        var c = FindClass(className);
        if (c.Constructor is null) throw new JavaException("java.lang.InstantiationException", className);
        JavaValues.CheckArguments("<init>", args);
        return c.Constructor(args);
    }

    /// <summary>A Java string as a local reference; the caller releases it.</summary>
    public JavaString NewString(string value)
    {
        var s = new JavaString(FindClass(JavaString.ClassName), value);
        LocalReferences++;
        s.TrackRelease(() => LocalReferences--);
        return s;
    }
}

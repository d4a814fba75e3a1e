/*
 * Turns each analytics call into one line of text and passes it through Write to the SDK's log
 * note. The only state kept here is the debug flag and the target name; the flag is stored and
 * read back but does not filter what is written.
 */
using Quorvex.Game.Sdk.Bridge;

namespace Quorvex.Game.Sdk.InProcess;

/// <summary>The analytics manager: everything it is sent is written to the log and goes no further.</summary>
internal sealed class JavaAnalyticsManager : SdkObject
{
    bool debug = true;

    public JavaAnalyticsManager(InProcessSdk sdk, JavaClass javaClass) : base(sdk, javaClass)
    {
        Offer("startSession", a => Write($"session started ({Arg<int>(a, 0)})"));
        Offer("startAllSessions", _ => Write("all sessions started"));
        Offer("endSession", _ => Write("session ended"));
        // The argument count picks the form: four arguments such as "shop", "buy", "hat", 5 give
        // "event shop/buy/hat = 5", and any other count logs just the first two.
        Offer("sendEvent", a => Write(a.Length == 4
            ? $"event {Arg<string>(a, 0)}/{Arg<string>(a, 1)}/{Arg<string>(a, 2)} = {Arg<long>(a, 3)}"
            : $"event {Arg<string>(a, 0)}/{Arg<string>(a, 1)}"));
        Offer("sendEventByMap", a => Write($"event {Arg<string>(a, 0)} {{{Pairs(Arg<JavaHashMap>(a, 1))}}}"));
        Offer("sendScreenEvent", a => Write("screen " + Arg<string>(a, 0)));
        Offer("setSubAppName", a => Write("sub-app " + Arg<string>(a, 0)));
        Offer("setUserProperties", a => Write($"user property {Arg<string>(a, 0)} = {Arg<string>(a, 1)}"));
        Offer("setDebugMode", a => debug = Arg<bool>(a, 0));
        Offer("getDebugMode", _ => debug);
        Offer("setGameObjName", a => Target = Arg<string>(a, 0));
    }

    static string Pairs(JavaHashMap map) => string.Join(", ", map.Entries.Select(e => $"{e.Key}={e.Value}"));

    void Write(string line) => Sdk.Note("analytics: " + line);
}

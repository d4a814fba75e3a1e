/*
 * Gathers the developer tools' subcommands under one root, parses the arguments and runs the
 * chosen one, whose result becomes the process exit code.
 */
using System.CommandLine;
using Quorvex.Playtest.Bench;
using Quorvex.Playtest.Breakage;
using Quorvex.Playtest.Mix;
using Quorvex.Playtest.Monkey;
using Quorvex.Playtest.Play;

var root = new RootCommand("Quorvex's developer tools: the scripted player, the monkey, the breakage runs and the benchmark.");
root.Subcommands.Add(PlayCommand.Create());
root.Subcommands.Add(MonkeyCommand.Create());
root.Subcommands.Add(BreakageCommand.Create());
root.Subcommands.Add(MixCommand.Create());
root.Subcommands.Add(BenchCommand.Create());
return root.Parse(args).Invoke();

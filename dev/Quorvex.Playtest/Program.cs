using System.CommandLine;
using Quorvex.Playtest.Bench;
using Quorvex.Playtest.Monkey;
using Quorvex.Playtest.Play;

var root = new RootCommand("Quorvex's developer tools: the scripted player, the monkey and the benchmark.");
root.Subcommands.Add(PlayCommand.Create());
root.Subcommands.Add(MonkeyCommand.Create());
root.Subcommands.Add(BenchCommand.Create());
return root.Parse(args).Invoke();

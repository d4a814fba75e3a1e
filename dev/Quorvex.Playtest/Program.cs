using System.CommandLine;
using Quorvex.Playtest.Bench;

var root = new RootCommand("Quorvex's developer tools: the scripted player, the monkey and the benchmark.");
root.Subcommands.Add(BenchCommand.Create());
return root.Parse(args).Invoke();

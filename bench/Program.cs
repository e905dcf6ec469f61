/*
 * Runs the measurement whose verb comes first, passing on the remaining arguments; without such a
 * verb BenchmarkDotNet gets them all.
 */
using BenchmarkDotNet.Running;
using FutsalLima.Bench;

if (args.Length > 0 && args[0] == MatchWindow.Verb) return MatchWindow.Run(args[1..]);
if (args.Length > 0 && args[0] == OnlineLink.Verb) return OnlineLink.Run(args[1..]);
if (args.Length > 0 && args[0] == SoundCheck.Verb) return SoundCheck.Run(args[1..]);
BenchmarkSwitcher.FromAssembly(typeof(WholeMatch).Assembly).Run(args);
return 0;

using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(FutsalLima.Bench.WholeMatch).Assembly).Run(args);

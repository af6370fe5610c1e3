using BenchmarkDotNet.Running;

// Every benchmark of this assembly, chosen by name: dotnet run --project tools/Benchmarks -c Release -- --filter '*Save*'
BenchmarkSwitcher.FromAssembly(typeof(Benchmarks.SaveBenchmarks).Assembly).Run(args);

/*
 * Lets the command-line arguments choose which benchmarks in this assembly run.
 */
using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(Statecraft.Bench.MatchSetup).Assembly).Run(args);

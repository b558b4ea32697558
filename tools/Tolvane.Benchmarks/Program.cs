/*
 * Runs the benchmarks and returns 1 when validation or a report fails.
 */
using BenchmarkDotNet.Running;
using Tolvane.Benchmarks;

var summary = BenchmarkRunner.Run<MeldFinderBenchmarks>(args: args);
return summary.HasCriticalValidationErrors || summary.Reports.Any(report => !report.Success) ? 1 : 0;

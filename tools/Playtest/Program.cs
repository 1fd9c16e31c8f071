using System.CommandLine;
using CountingHouse.Playtest.Benchmarks;
using CountingHouse.Playtest.Galleries;

return new RootCommand("Developers' tools for Counting House") { Bench.Command(), Gallery.Command() }
    .Parse(args)
    .Invoke();

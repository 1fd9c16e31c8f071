/*
 * Offers the developers' tools as subcommands of one program and returns the chosen one's result
 * as the exit code.
 */
using System.CommandLine;
using CountingHouse.Playtest.Benchmarks;
using CountingHouse.Playtest.Galleries;
using CountingHouse.Playtest.Pacing;
using CountingHouse.Playtest.Robustness;

return new RootCommand("Developers' tools for Counting House")
{
    Bench.Command(),
    Gallery.Command(),
    KillTest.Command(),
    MonkeyRun.Command(),
    Play.Command(),
}
    .Parse(args)
    .Invoke();

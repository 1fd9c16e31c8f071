using System.CommandLine;
using CountingHouse.Playtest.Galleries;

return new RootCommand("Developers' tools for Counting House") { Gallery.Command() }
    .Parse(args)
    .Invoke();

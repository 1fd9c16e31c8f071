namespace CountingHouse.Playtest.Galleries;

/// <summary>A group of related pictures. Every class that implements this is found and run.</summary>
public interface IGalleryChapter
{
    /// <summary>Starts an engine or a whole game, brings it to each state worth seeing, and calls <see cref="Gallery.Shoot"/>.</summary>
    void Run(Gallery gallery);
}

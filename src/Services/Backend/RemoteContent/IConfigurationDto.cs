namespace CountingHouse.Services.Backend.RemoteContent;

/// <summary>One versioned record of a remote-content endpoint.</summary>
public interface IConfigurationDto
{
    string Id { get; }

    /// <summary>Any difference from the cached version counts as a change.</summary>
    int Version { get; }

    /// <summary>Members match in any letter case; unknown ones are ignored and missing ones keep their defaults. Throws when the content does not convert.</summary>
    T ParseContent<T>();
}

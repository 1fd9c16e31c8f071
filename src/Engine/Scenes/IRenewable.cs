namespace CountingHouse.Engine.Scenes;

/// <summary>A component that can be put back as it was made, for a shelved tree that is taken out again.</summary>
public interface IRenewable
{
    /// <summary>Called while the tree is switched off, before it is switched on again.</summary>
    void Renew();
}

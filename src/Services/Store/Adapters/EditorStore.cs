/*
 * Works without store extensions: it ignores the provider it is given, and a restore resolves with
 * false at once.
 */
using CountingHouse.Services.Store.Module;

namespace CountingHouse.Services.Store.Adapters;

public sealed class EditorStore : AbstractStoreAdapter
{
    public override string Name => "fake";
    public override bool CanRestorePurchases => false;

    public override void SetStoreExtension(IStoreExtensionProvider extensions) { }

    public override IPromise<bool> RestorePurchases() => Promise.Resolve(false);
}

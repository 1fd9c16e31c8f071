namespace CountingHouse.App.Panels.Helpers;

/// <summary>An overlay with a hole: it is drawn, and catches the pointer, everywhere but in the enclosing mask.</summary>
public sealed class InvertedMaskedImage : Image
{
    public InvertedMaskedImage() => RaycastTarget = true;

    protected override bool ShowsOutsideMask => true;
}

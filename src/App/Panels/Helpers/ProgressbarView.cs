namespace CountingHouse.App.Panels.Helpers;

/// <summary>A bar or dial over the world, shown by how much of an image is filled.</summary>
public sealed class ProgressbarView(Image progressbar) : Component
{
    public double Progress
    {
        set => progressbar.FillAmount = (float)value;
    }

    public bool Visible
    {
        set => Node.SetActive(value);
    }
}

namespace CountingHouse.Game.Theme;

/// <summary>What a piece shows as text: a fixed string, or a view's label that is written to later.</summary>
public readonly record struct Words(Label Label)
{
    public static implicit operator Words(string text) => new(new Label { Text = text });

    public static implicit operator Words(Label label) => new(label);
}

/// <summary>What a piece shows as a picture: an icon's name, a sprite, or a view's image that gets its sprite later.</summary>
public readonly record struct Picture(Image Image)
{
    public static implicit operator Picture(string icon) => Sprite.Named(icon);

    public static implicit operator Picture(Sprite sprite) => new(new Image { Sprite = sprite });

    public static implicit operator Picture(Image image) => new(image);
}

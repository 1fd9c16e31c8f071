namespace CountingHouse.Game.Theme;

/// <summary>What a piece shows as text: a fixed string, a view's label, or a value that its controller names.</summary>
public readonly record struct Words(Label Label)
{
    public static implicit operator Words(string text) => new(new Label { Text = text });

    public static implicit operator Words(Label label) => new(label);

    public static implicit operator Words(Bound<string> text) => new(new Label().Shows(text));
}

/// <summary>What a piece shows as a picture: an icon's name, a sprite, a view's image, or a value that its controller names.</summary>
public readonly record struct Picture(Image Image)
{
    public static implicit operator Picture(string icon) => Sprite.Named(icon);

    public static implicit operator Picture(Sprite sprite) => new(new Image { Sprite = sprite });

    public static implicit operator Picture(Image image) => new(image);

    public static implicit operator Picture(Bound<Sprite?> sprite) => new(new Image().Shows(sprite));
}

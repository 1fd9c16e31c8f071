namespace CountingHouse.Engine.Canvas;

/// <summary>Controls that show a stream for as long as they live, so that a panel says once what each one shows.</summary>
public static class Bindings
{
    public static Label Shows(this Label label, IObservable<string> text)
    {
        label.Bind(() => text.Subscribe(value => label.Text = value));
        return label;
    }

    public static TImage Shows<TImage>(this TImage image, IObservable<Sprite?> sprite)
        where TImage : Image
    {
        image.Bind(() => sprite.Subscribe(value => image.Sprite = value));
        return image;
    }

    /// <summary>The share of a dial or a bar drawn as an image.</summary>
    public static TImage Fills<TImage>(this TImage image, IObservable<float> fill)
        where TImage : Image
    {
        image.Bind(() => fill.Subscribe(value => image.FillAmount = value));
        return image;
    }

    public static Slider Shows(this Slider slider, IObservable<float> value)
    {
        slider.Bind(() => value.Subscribe(fill => slider.Value = fill));
        return slider;
    }

    public static TGraphic Colored<TGraphic>(this TGraphic graphic, IObservable<Color> color)
        where TGraphic : Graphic
    {
        graphic.Bind(() => color.Subscribe(value => graphic.Color = value));
        return graphic;
    }

    public static TImage Shaded<TImage>(this TImage image, IObservable<Gradient> gradient)
        where TImage : Image
    {
        image.Bind(() => gradient.Subscribe(value => image.Gradient = value));
        return image;
    }

    public static TComponent EnabledWhile<TComponent>(this TComponent component, IObservable<bool> isEnabled)
        where TComponent : Component
    {
        component.Bind(() => isEnabled.Subscribe(value => component.Enabled = value));
        return component;
    }

    /// <summary>The node's own flag: a hidden parent still hides it.</summary>
    public static TNode ActiveWhile<TNode>(this TNode node, IObservable<bool> isActive)
        where TNode : Node
    {
        if (!node.IsDestroyed)
            node.Lifetime().Add(isActive.Subscribe(node.SetActive));
        return node;
    }

    /// <summary>The flag of the component's node, from the moment the component is attached to one.</summary>
    public static Component ActiveWhile(this Component component, IObservable<bool> isActive)
    {
        component.Bind(() => isActive.Subscribe(value => component.Node.SetActive(value)));
        return component;
    }
}

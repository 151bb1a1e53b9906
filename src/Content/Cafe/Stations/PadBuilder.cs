using Quorvane.Main;
using Quorvane.Observer;

namespace Quorvane.Content;

/// <summary>The unlock pads. Each lies flat and shows what it unlocks, what is left to pay and a rising fill.</summary>
internal static class PadBuilder
{
    /// <summary>
    /// Things on the floor are drawn this much deeper than wide, which the camera's slant takes back.
    /// </summary>
    private const float Stretch = 1.2f;

    private const float Side = 1.75f;

    private static readonly Sprite Ground = Sketch.Icon("Pad", sketch => sketch.Box(4, 4, 92, 92, 13));

    private static readonly Sprite Fill = Sketch.Icon("Pad fill", sketch => sketch.Box(0, 0, 100, 100, 9));

    private static readonly Sprite Frame = Sketch.Icon("Pad frame", pixels: 256, draw: sketch =>
    {
        for (var corner = 0; corner < 4; corner++)
            sketch.Turned(90 * corner, 50, 50, turned => turned.Line("M5 30V17Q5 5 17 5H30M43 5H57", 6));
    });

    public static void Build(Site site)
    {
        var pads = site.Root.AddChild("Pads");
        site.Bind(pads, new ProductActivatorManager(
            site.Resolve<ProductActivatorObserver>(),
            [.. Cafe.PadOrder.Select(type => Pad(pads, type, site.Products[type]))]));
    }

    private static ProductActivator Pad(SceneObject pads, ProductActivatorType type, Site.Product product)
    {
        var pad = pads.AddChild($"{type} pad", product.Pad);
        pad.AddZone(new Vector2(1.1f, 1.3f));
        var face = pad.AddLeaning("Face", Joinery.Up(FloorMeshes.MarkHeight + Joinery.Layer), 90);
        face.Transform.LocalScale = new Vector3(1, Stretch, 1);

        const float FillSide = Side * 0.86f;
        At(0, 0).Add(new SpriteRenderer(Ground, new(Side)) { Color = Palette.Ink.Lighter(0.15f).WithAlpha(0.62f) });
        var fill = At(0, -FillSide / 2).Add(
            new SpriteRenderer(Fill, new(FillSide)) { Color = Palette.Money, Pivot = new(0.5f, 0), Order = 1 });
        At(0, 0).Add(new SpriteRenderer(Frame, new(Side)) { Order = 2 });
        At(0, 0.22f).Add(new SpriteRenderer(product.Picture, new(1.05f)) { Order = 2 });
        At(-0.48f, -0.5f).Add(new SpriteRenderer(Icons.Money, new(0.44f)) { Order = 3 });
        var price = At(0.23f, -0.5f).Add(new WorldText("", Fittings.Lettering(0.36f)) { Order = 3 });
        return pad.Add(
            new ProductActivator(pad.Add(new SpriteRendererSlider(fill)), [.. product.Objects], price, type));

        SceneObject At(float x, float y) => face.AddChild("Layer", new(x, y, 0));
    }
}

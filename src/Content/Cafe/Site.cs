using Quorvane.Audio;
using Quorvane.Main;

namespace Quorvane.Content;

/// <summary>What the café's builders share while they work.</summary>
internal sealed class Site(Scene scene, AudioManager audio)
{
    private static readonly Dictionary<FoodType, ProductActivatorType> FoodPads = new()
    {
        [FoodType.Donut] = ProductActivatorType.PA_Donut,
        [FoodType.Cupcake] = ProductActivatorType.PA_Cupcake,
        [FoodType.Pie] = ProductActivatorType.PA_Pie,
        [FoodType.CakeWhole] = ProductActivatorType.PA_CakeWhole,
    };

    private readonly Dictionary<ProductActivatorType, Product> products = [];

    public SceneObject Root { get; } = scene.Root.AddChild("Café");
    public AudioManager Audio => audio;

    /// <summary>Everyone whom a walker steps around.</summary>
    public List<Presence> Crowd { get; } = [];
    public IReadOnlyDictionary<ProductActivatorType, Product> Products => products;

    public T Resolve<T>() where T : notnull => scene.Container.Resolve<T>();

    /// <summary>Adds a component to an object and offers it to the game's states.</summary>
    public T Bind<T>(SceneObject owner, T component) where T : Component => scene.Bind(owner.Add(component));

    /// <summary>Locks objects until a pad is paid. Each grows from its own origin then.</summary>
    public Product Sell(ProductActivatorType type, Vector3 pad, Sprite picture, params SceneObject[] objects)
    {
        products.TryAdd(type, new Product(pad, picture));
        products[type].Objects.AddRange(objects);
        foreach (var locked in objects)
            locked.IsActive = false;
        return products[type];
    }

    /// <summary>Locks a rack or a shelf unless its food is on the first menu, and marks its plot.</summary>
    public void SellWith(FoodType food, SceneObject counter)
    {
        if (!FoodPads.TryGetValue(food, out var type))
            return;

        var between = (FloorPlan.RackOf(food) + FloorPlan.ShelfOf(food)) / 2;
        var parcels = Root.AddDelivery(counter.Transform.Position, Foods.AccentOf(food));
        Sell(type, between, Foods.PictureOf(food), counter).Placeholders.Add(parcels);
    }

    /// <summary>What a pad sells.</summary>
    public sealed record Product(Vector3 Pad, Sprite Picture)
    {
        public List<SceneObject> Objects { get; } = [];

        /// <summary>What keeps its plot from looking bare meanwhile.</summary>
        public List<SceneObject> Placeholders { get; } = [];
    }
}

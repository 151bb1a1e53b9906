/*
 * Builds small working stations for the tests: food, stacks, racks, shelves, bins and money piles.
 * The extension methods hang the needed children and components on a scene object and return the
 * part a test wants to drive. Racks, shelves, piles and stacks are returned with Setup already
 * called, so a test can use them at once. Stations lay out their items by SlotPosition, which lets
 * tests compare positions without repeating numbers.
 */
using Quorvane.Audio;
using Quorvane.Main;

namespace Quorvane.Tests;

/// <summary>The plainest stations that work, for scenes with two or three things in them.</summary>
internal static class Furnishing
{
    /// <summary>
    /// Height between neighbouring anchors of a stack, so the tenth sits 2.25 above the first.
    /// </summary>
    public const float Pitch = 0.25f;

    /// <summary>
    /// One empty mesh per food type, shared by the items of that type, so a mesh can stand for its
    /// type without any geometry.
    /// </summary>
    private static readonly Dictionary<FoodType, Mesh> Meshes =
        Enum.GetValues<FoodType>().ToDictionary(type => type, type => new Mesh($"{type}", [], []));

    public static Mesh MeshOf(FoodType type) => Meshes[type];

    /// <summary>
    /// The pose callback does nothing; only the length of the clip matters.
    /// </summary>
    public static AnimationClip Clip(float seconds = 0.3f) => new("Still", seconds, (_, _) => { });

    public static Animator AddAnimator(this SceneObject owner) => owner.Add(new Animator(new AnimatorGraph(Clip())));

    public static Zone AddZone(this SceneObject owner) => owner.Add(new Zone(Shape.Box(2, 2, 2)));

    public static SpriteRenderer AddSprite(this SceneObject parent) =>
        parent.AddChild("Sprite").Add(new SpriteRenderer(new Sprite("Blank", 1, 1, _ => { }), Vector2.One));

    public static WorldText AddText(this SceneObject parent) =>
        parent.AddChild("Text").Add(new WorldText("", new TextStyle(Font.Bold, 1)));

    /// <summary>Where a station keeps the item of an index.</summary>
    public static Vector3 SlotPosition(int index) => new(0.5f * index, 0.8f, 1);

    public static Food[] AddFoods(this SceneObject station, FoodType type, int count) =>
        [.. Enumerable.Range(0, count).Select(index =>
        {
            // The slot object carries the Food and fixes its place, while the visible mesh sits on
            // a child of it.
            var slot = station.AddChild($"{type} {index}", SlotPosition(index));
            return slot.Add(new Food(type, slot.AddChild("Model").AddMesh(MeshOf(type)).SceneObject));
        })];

    /// <summary>
    /// Ten slots are built whatever the limit is, so a stack set up with 2 or 4 has spare ones to
    /// grow into.
    /// </summary>
    public static FoodStack AddStack(this SceneObject carrier, int limit)
    {
        var hands = carrier.AddChild("Stack", new Vector3(0, 1, 0.4f));
        // The query is lazy: anchors come into being as it is enumerated, and a second enumeration
        // would hang ten more under the hands.
        var slots = Enumerable.Range(0, 10).Select(index =>
        {
            // The anchor keeps the height and the slot below it carries the mesh, so a slot can
            // move to another anchor when the stack closes a gap.
            var model = hands.AddChild("Anchor", Vector3.UnitY * Pitch * index).AddChild("Slot").AddMesh(null);
            return model.SceneObject.Add(new FoodStackHolder(model, model.Holder));
        });
        var stack = hands.Add(new FoodStack(new FoodStackSorter(), slots));
        stack.Setup(limit, 0.7f, 1.7f, 0.025f, 0.5f, 1.2f, 0.025f);
        return stack;
    }

    /// <summary>Puts items onto a stack at once, bottom first.</summary>
    public static FoodStack Holding(this FoodStack stack, params IEnumerable<FoodType> items)
    {
        foreach (var type in items)
        {
            // The index must go up first, as it picks the slot that the next call fills. Nothing
            // flies here, and a second call of Holding goes on above what the stack already has.
            stack.IncrementStackHolderTransformIndex();
            stack.ActivateStackHolderFood(new SceneObject("Pantry").AddFoods(type, 1)[0]);
        }

        return stack;
    }

    /// <summary>What the slots in use show, bottom first.</summary>
    public static FoodType[] Column(this FoodStack stack) => [.. stack.Slots.Select(slot => slot.SelfFoodType)];

    public static CookingPlace AddRack(this SceneObject spot, FoodType type, int slots)
    {
        var rack = spot.Add(new CookingPlace(spot.AddFoods(type, slots), spot.Transform, spot.AddZone()));
        rack.Setup();
        return rack;
    }

    public static PickupPlace AddShelf(this SceneObject spot, FoodType type, int slots)
    {
        var shelf = spot.Add(new PickupPlace(spot.AddZone(), spot.AddFoods(type, slots)));
        shelf.Setup();
        return shelf;
    }

    public static Bin AddBin(this SceneObject spot)
    {
        // The bin is handed only the animator and the transform, so the zone goes onto the same
        // object beforehand.
        spot.AddZone();
        return spot.Add(new Bin(spot.AddAnimator(), spot.Transform));
    }

    public static MoneyPlace AddPile(this SceneObject spot, AudioManager audio, int bales)
    {
        spot.AddZone();
        var slots = Enumerable.Range(0, bales).Select(i => spot.AddChild("Bale", SlotPosition(i)).Add(new MoneyBale()));
        // Spreading the lazy query into the collection runs it once and so creates each bale once.
        var pile = spot.Add(new MoneyPlace(audio, [.. slots]));
        pile.Setup();
        return pile;
    }
}

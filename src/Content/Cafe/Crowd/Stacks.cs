using Quorvane.Main;

namespace Quorvane.Content;

/// <summary>The columns that people carry food in.</summary>
internal static class Stacks
{
    /// <summary>Where the player and the staff hold their loads.</summary>
    public static SceneObject AddHands(this SceneObject carrier) => carrier.AddChild("Hands", People.Hands);

    public static SceneObject AddGuestHands(this SceneObject guest, CustomerType type) =>
        guest.AddChild("Hands", People.HandsOf(type), People.GuestTwist);

    /// <summary>An empty column that rests on somebody's hands.</summary>
    public static FoodStack AddStack(this SceneObject hands, Site site, int slots)
    {
        var column = hands.AddChild("Stack");
        return column.Add(new FoodStack(site.Resolve<FoodStackSorter>(), [.. Enumerable.Range(0, slots).Select(Slot)]));

        FoodStackHolder Slot(int index)
        {
            var slot = column.AddChild("Anchor", Joinery.Up(index * Foods.StackPitch)).AddChild("Slot").AddMesh(null);
            slot.SceneObject.IsActive = false;
            return slot.SceneObject.Add(new FoodStackHolder(slot, slot.Holder));
        }
    }
}

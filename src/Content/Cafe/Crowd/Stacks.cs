using Quorvane.Main;

namespace Quorvane.Content;

/// <summary>The columns that people carry food in.</summary>
internal static class Stacks
{
    /// <summary>An empty column that rests on its carrier's hands.</summary>
    public static FoodStack AddStack(
        this SceneObject carrier,
        Site site,
        int slots,
        CustomerType type = CustomerType.Mature)
    {
        var column = carrier.AddChild("Stack", People.HandsOf(type));
        return column.Add(new FoodStack(site.Resolve<FoodStackSorter>(), [.. Enumerable.Range(0, slots).Select(Slot)]));

        FoodStackHolder Slot(int index)
        {
            var slot = column.AddChild("Anchor", Joinery.Up(index * Foods.StackPitch)).AddChild("Slot").AddMesh(null);
            slot.SceneObject.IsActive = false;
            return slot.SceneObject.Add(new FoodStackHolder(slot, slot.Holder));
        }
    }
}

using Quorvane.Content;
using Quorvane.Desktop;

namespace Quorvane.Tests;

public sealed class SceneInventoryTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>The pictures are painted in this order, so the first frame waits for as little as it can.</summary>
    [Fact]
    public void Pictures_on_show_are_told_from_hidden_ones_and_the_largest_of_each_come_first()
    {
        var hidden = host.Root.AddChild("Hidden");
        hidden.IsActive = false;
        hidden.Add(new Image(Square("Huge", 900)));
        hidden.Add(new Image(Square("Tiny", 4)));
        host.Root.AddChild("Small").Add(new Image(Square("Small", 10)));
        host.Root.AddChild("Large").Add(new Image(Square("Large", 500)));

        var inventory = new SceneInventory(App.Scene);

        Assert.Equal(["Large", "Small"], inventory.ShownSprites.Select(sprite => sprite.Name));
        Assert.Equal(["Huge", "Tiny"], inventory.HiddenSprites.Select(sprite => sprite.Name));
    }

    /// <summary>Those are painted before the game has started, for its first frame.</summary>
    [Fact]
    public void The_first_scene_shows_the_pictures_begun_before_it()
    {
        host.Runtime.Scenes.Open(FirstScene.Definition);

        var shown = new SceneInventory(App.Scene).ShownSprites.ToHashSet();
        Assert.All(FirstScene.Pictures, picture => Assert.Contains(picture, shown));
    }

    private static Sprite Square(string name, int side) => new(name, side, side, static _ => { });
}

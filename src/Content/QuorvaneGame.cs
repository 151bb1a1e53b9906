/*
 * Assembles the game's definition once, on first use: the first scene, the layer names, the
 * installer and a table from address to asset factory.
 */
using Quorvane.Installer;

namespace Quorvane.Content;

/// <summary>The game, as a host hands it to the engine.</summary>
public static class QuorvaneGame
{
    public static GameDefinition Definition { get; } = new("com.example.quorvane", FirstScene.Definition)
    {
        LayerNames = GameLayers.Names,
        Addresses = ListAddresses(),
        Installers = [new ProjectContextInstaller()],
    };

    private static Dictionary<string, Func<Asset>> ListAddresses()
    {
        var addresses = new Dictionary<string, Func<Asset>> { [GameScene.Address] = () => GameScene.Definition };
        foreach (var avatar in Avatars.All)
        {
            // The factories put off reading these properties until they are called, and each
            // closure holds its own avatar, as foreach makes a fresh variable per pass.
            addresses[avatar.Address] = () => avatar.Template;
            addresses[avatar.PictureAddress] = () => avatar.Picture;
        }

        return addresses;
    }
}

/*
 * Checks the way from launch to play with the shipped settings, on a first run, in a finished café
 * and with a scene that cannot be loaded. What a test unlocks, saves or replaces is put in place
 * before it first runs the host, so that start-up meets it. Game.RunUntil gives the seconds until
 * a state arrives, which lets the tests check the length of the prompt too.
 */
using Quorvane.Content;
using Quorvane.GameState;
using Quorvane.Main;
using Quorvane.Tools;
using Quorvane.Tuneset;
using Quorvane.UI;

namespace Quorvane.Tests;

public sealed class StartUpTests : FlowTest
{
    [Fact]
    public void Every_settings_file_that_ships_can_be_read()
    {
        var classes = FindAssemblyTypes
            .FindDerivedTypesFromAssembly(typeof(ISOLoader).Assembly, typeof(ISOLoader), classOnly: true)
            .Where(type => !type.IsAbstract);

        // ToList reads the files here. A lazy query would read them only after the log had been
        // checked for errors.
        var assets = classes.Select(type => typeof(SOLoader<>).MakeGenericType(type)
            .GetProperty(nameof(ShopData.ImmutableValue))?.GetValue(null)).ToList();

        Assert.Empty(Host.Log.Errors);
        // A file that gave null or an object of another type would break the match with its class.
        Assert.Equal(classes, assets.Select(asset => asset?.GetType()));
        Assert.Equal(
            Avatars.All.Select(avatar => avatar.Address),
            ShopData.ImmutableValue.ShopItemForms.Select(item => item.path));
    }

    [Fact]
    public void A_first_run_shows_the_first_pad_and_then_hands_over_to_the_player()
    {
        Game.RunUntil<ShopPromptState>();
        Assert.Equal((true, true), (IsBusy, IsCovered));
        // During the prompt the live camera follows the pad on offer.
        Assert.Same(
            Game.Get<ProductActivatorManager>().CurrentProductActivatorTransform,
            Game.FindAll<CameraDirector>().Single().LiveRig?.Follow);
        Assert.False(Game.Get<FloatingJoystick>().IsRunning);

        // Counted from the start of the prompt, which hands over after about three seconds.
        Assert.Equal(3, Game.RunUntil<PlayShopGameState>(), 0.1f);
        AssertPlayerIsInControl();
        Assert.True(Host.Audio.IsSounding(Sounds.Music));
        Assert.Single(Game.FindAll<StartGameArrowPrompts>());
        Assert.Empty(Host.Log.Errors);
    }

    [Fact]
    public void A_finished_cafe_starts_without_a_prompt_or_arrows_even_if_the_saved_outfits_are_unreadable()
    {
        Unlock(Enum.GetValues<ProductActivatorType>());
        GameSettings.ImmutableValue.HasTutorialPassed = true;
        // Stores null where a list of outfits is expected; the player must still end up with
        // exactly one body.
        DataSaver.SaveAsJSON<List<ShopItemForm>?>(null);

        // With nothing left to offer, the three-second prompt drops out and play must come almost
        // at once.
        Assert.InRange(Game.RunUntil<PlayShopGameState>(), 0, 0.2f);
        Play();

        AssertPlayerIsInControl();
        Assert.Empty(Game.FindAll<StartGameArrowPrompts>());
        Assert.Single(Game.Player.SceneObject.FindAll<AvatarBody>());
    }

    [Fact]
    public void A_game_scene_that_cannot_be_loaded_leaves_the_spinner_and_says_why()
    {
        // Replaced before the first frame, so start-up asks for a scene that does not exist. No
        // state is then entered, and the single error must name the address.
        Host.Resources.Replace<GameSettings>("""{ "GameSceneAddress": "Scenes/Nowhere" }""");

        Host.Run(2);

        Assert.Null(Game.State);
        Assert.True(Game.FindAll<WaitLoadingSpinnerDots>().Single().IsRunning);
        Assert.Contains("Scenes/Nowhere", Assert.Single(Host.Log.Errors));
    }
}

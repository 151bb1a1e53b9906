namespace Quorvane.UI;

/// <summary>The screens that the game states switch between.</summary>
public enum UIScreenEnum
{
    Gameplay = 0,
    MainMenu = 1,
    Settings = 2,
    Shop = 3,
    Tutorial = 4,
    RemoveAds = 5,
    EnterImmediatePlay = 6,
    Credits = 7,
    HR = 8,
    Upgrade = 9,
}

namespace Quorvane.UI;

public enum UIScreenEnum
{
    Gameplay,
    MainMenu,
    Settings,
    Shop,
    Tutorial,
    RemoveAds,
    EnterImmediatePlay,
    Credits,
    HR,
    Upgrade,
}

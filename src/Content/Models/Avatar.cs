namespace Quorvane.Content;

/// <summary>One of the player's looks.</summary>
public sealed record Avatar(string Address, Template Template, Sprite Picture)
{
    public string PictureAddress => Address + "/Picture";
}

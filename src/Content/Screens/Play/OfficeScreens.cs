/*
 * Builds the hiring and upgrade panels from the same pieces: Sheet makes the dialog at the bottom
 * of the safe area, Slot divides its width, and UpgradeTile fills each slot. The finished cards
 * and the close button go to the widget of the panel.
 */
using Quorvane.UI;
using Quorvane.UI.Widget;

namespace Quorvane.Content;

/// <summary>The panels of the two office rooms. They keep to the window's lower half, under the player.</summary>
internal static class OfficeScreens
{
    private const float Width = 984;
    private const float Height = 810;
    private const float Margin = 24;
    private const float Gap = 16;

    public static HRWidget Hiring(CanvasRect screen)
    {
        var sheet = Sheet(screen, "Staff", Palette.Sky);
        var hire = UpgradeTile.Hire(Slot(sheet, "Hire", 0, of: 3));
        var speed = UpgradeTile.Speed(Slot(sheet, "Speed", 1, of: 3));
        var capacity = UpgradeTile.Capacity(Slot(sheet, "Capacity", 2, of: 3));
        // Capacity goes before speed here, though it stands after it on the sheet. All three are
        // UpgradeCards, so the compiler would not catch a swap.
        return screen.Add(new HRWidget(sheet.AddCloseButton(), hire, capacity, speed));
    }

    public static UpgradeWidget Upgrades(CanvasRect screen)
    {
        var sheet = Sheet(screen, "Upgrades", Palette.Lilac);
        var speed = UpgradeTile.Speed(Slot(sheet, "Speed", 0, of: 2));
        var capacity = UpgradeTile.Capacity(Slot(sheet, "Capacity", 1, of: 2));
        return screen.Add(new UpgradeWidget(sheet.AddCloseButton(), capacity, speed));
    }

    private static Dialog Sheet(CanvasRect screen, string title, Color accent)
    {
        var area = screen.AddChild("Safe area").Add(new SafeArea()).Rect;
        var rect = area.Place("Sheet", Anchor.Bottom, Width, Height, y: 36);
        rect.Add(new PopIn());
        return new Dialog(rect, title, accent);
    }

    private static CanvasRect Slot(Dialog sheet, string name, int index, int of)
    {
        // Three tiles get (984 - 48 - 32) / 3, about 301 each, and two get 460. The last one ends
        // a margin short of Width, so the sheet must keep that width.
        var width = (Width - 2 * Margin - (of - 1) * Gap) / of;
        var x = Margin + index * (width + Gap);
        return sheet.Body.Place(name, Anchor.BottomLeft, width, UpgradeTile.Height, x, Margin);
    }
}

/*
 * Builds ready-made panels in three styles, each hidden until its root is made active. The three
 * public methods share one path: Shell makes the darkened scrim and the panel on it, the method
 * fills in a header, and the root, title label and panel are wrapped in a Modal. The title must be
 * a direct child of the header, because Closable finds the header through the title's parent.
 */
namespace Kestoria.Content;

/// <summary>The three kinds of <see cref="Content.Modal"/>. An empty title gives a label that the game fills in.</summary>
public static class Modals
{
    extension(UiComponent parent)
    {
        /// <summary>A window with its title at the top left.</summary>
        public Modal Modal(string title, Picture icon, float width = 460)
        {
            var (root, panel) = parent.Shell(title, width);
            var header = panel.Row(Theme.Medium).Named("Header");
            header.Emblem(icon, out _, Theme.AccentInk);
            // The growing title takes the spare width of the row, so a cross added later by
            // Closable ends up at the right.
            return new Modal(root, header.CaptionOrBlank(title, Theme.Title).Growing(), panel);
        }

        /// <summary>A short message or question under a large emblem.</summary>
        public Modal Dialog(string title, Picture icon, Color color, string message = "", float width = 420)
        {
            var (root, panel) = parent.Shell(title, width);
            var header = panel.Column().Named("Header");
            header.Emblem(icon, out var image, color, 72);
            // White replaces the tint for pictures that bring their own colours.
            if (Icons.HasOwnColors(icon))
                image.Color = Color.White;
            var heading = header.CaptionOrBlank(title, Theme.Title).Centered().Wrapping();
            if (message.Length > 0)
                header.Caption(message, color: Theme.Muted).Centered().Balanced();
            return new Modal(root, heading, panel);
        }

        /// <summary>Good news, crowned by a picture in a turning sunburst.</summary>
        public Modal Celebration(string title, Picture picture, out Image crown, float width = 440)
        {
            var (root, panel) = parent.Shell(title, width);
            // EaseIn moves the panel by differences, so these 30 units down remain its resting
            // place.
            panel.Bordered(Theme.Reward.WithAlpha(0.7f)).Rect.Position = new Vector2(0, 30);
            var header = panel.Column().Named("Header");
            var top = header.Area("Crown").Tall(36);
            // Both pictures are centred 28 above the area's top. The crown reaches 52 - 28 = 24
            // down into its 36 units, clear of the title.
            top.Icon(Icons.Rays, 230, Theme.Reward.WithAlpha(0.55f)).At(Anchor.Top, y: -28, pivot: Anchor.Center).Spinning(25);
            crown = top.Icon(picture, 104).At(Anchor.Top, y: -28, pivot: Anchor.Center);
            return new Modal(root, header.CaptionOrBlank(title, Theme.Title with { Size = 28, Color = Theme.Reward }).Centered(), panel);
        }

        (WorldObject Root, ColumnLayout Panel) Shell(string title, float width)
        {
            var scrim = parent.Scrim(title.Length > 0 ? title : "Modal").Hidden();
            return (scrim.Owner, scrim.Panel("Panel").Wide(width).EasingIn(y: 14));
        }
    }
}

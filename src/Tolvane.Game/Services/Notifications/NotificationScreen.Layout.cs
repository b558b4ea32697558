/*
 * Lays out the permission pop-up and attaches its two buttons to handlers in the other half of the
 * class. It keeps no references, since nothing in it changes later.
 */
namespace Tolvane.Services.Notifications;

public sealed partial class NotificationScreen
{
    public NotificationScreen() => Frame(Kit.Dialog("Notifications", 900, 1180)).With(
        Pops(new Node().At(0, 290)).With(Kit.Glow(460), Kit.Icon(Art.Load("services/bell"), 290)),
        Pops(Kit.Paragraph("Never miss a reward!\nAllow reminders of:", 760, 130).At(0, 50)),
        Pops(Kit.Well(760, 270).At(0, -180)).With(
            Topic(Art.Calendar, "Daily bonus").At(-245, 0),
            Topic(Art.Gem, "Free gems"),
            Topic(Art.FruitBasket, "Live events").At(245, 0)),
        Pops(Kit.Button("Allow", ButtonStyle.Confirm, "Allow", Glyphs.Bell).At(0, -440)).OnClick(AllowBtnClick),
        Pops(Kit.CloseButton()).OnClick(CloseBtnClick));

    /// <summary>
    /// The caller places the topic. Captions are 230 wide and stand 245 apart, which leaves 15
    /// between them.
    /// </summary>
    private static Node Topic(Sprite picture, string caption) => new Node().With(
        Kit.Icon(picture, 150).At(0, 30),
        Kit.Label(caption, Theme.InkBody.Sized(36)).Size(230, 50).At(0, -85));
}

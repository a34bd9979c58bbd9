/*
 * Builds the upgrade card that UpgradeBar passes to its UpgradeControl as a template, along with
 * an arrow. The card has one object for each of five states: affordable, too dear, maxed, locked
 * and done. All five start hidden and are stored on the UpgradeButton. Order in AddTo decides what
 * covers what: the first three states lie beneath the icon and texts, while locked and done are
 * added later and veil them.
 */
using BrevloGames.UI;
using MT.Game;

namespace Riverlodge.Content;

/// <summary>An upgrade's card. Its states differ in what their foot shows, and not only in colour.</summary>
internal static class UpgradeCard
{
    /// <summary>
    /// UpgradeBar spaces its cards by this width plus a gap of 7. Four cards take 3 * 131 + 124 =
    /// 517 units, which fits its 540 wide tray, so widen with care.
    /// </summary>
    public static readonly Vector2 Size = new(124, 146);

    private const float IconHeight = 43;

    /// <summary>
    /// Both feet are centred 27 above the card's bottom edge. The raised one, for the price that
    /// can be paid, is 4 units taller than the flat one.
    /// </summary>
    private static readonly Place Foot = Place.Bottom(0, 27, 110, 38);
    private static readonly Place FlatFoot = Place.Bottom(0, 27, 110, 34);

    /// <returns>The card, and the arrow that hops on it while it can be bought.</returns>
    public static (UpgradeButton Template, SceneObject Arrow) AddTo(SceneObject row)
    {
        var root = row.Group("UpgradeTemplate", Place.Center(0, 0, Size.X, Size.Y)).CatchingPointers();
        var face = root.Picture("Face", Frames.Panel(Tone.Cream, 16), Place.Fill()).Owner;
        // The root takes the press while the face is what it is shown on, so everything visible is
        // hung on the face.
        var card = root.Add(new UpgradeButton { UpradeButton = root.MakePressable(face) });
        // A marker without size, 26 right of the middle and 14 below the top edge.
        card.TopPos = root.Group("TopPos", Place.Top(26, -14, 0, 0));

        addAllowed(card, face);
        addTooDear(card, face);
        addMax(card, face);

        // The shadow goes in before the icon and 3 units lower, so it peeks out beneath. Both
        // pictures and the texts are blank here, since each row brings its own.
        card.IconShadow = face.Picture("IconShadow", null, Place.Square(0, IconHeight - 3, 52), Color.Hex(0xD9C9A8));
        card.Icon = face.Picture("Icon", null, Place.Square(0, IconHeight, 52));
        card.Title = face.Text("Title", "", TextStyle.Ink(22), Place.Center(0, 6, 112, 26));
        card.Level = face.Text("Level", "", TextStyle.Soft(18.6f), Place.Center(0, -14, 112, 22));

        addLocked(card, face);
        addDone(card, face);

        // Hanging the arrow on the affordable state makes it vanish with that state. It needs
        // addAllowed to have run, which sets the field.
        var arrow = card.StateAllowToUpgrade.Picture("Arrow", Icons.ArrowUp, Place.Square(43, 51, 24)).Owner;
        return (card, arrow.Bobs(5, 0.4f));
    }

    private static void addAllowed(UpgradeButton card, SceneObject face)
    {
        var look = card.StateAllowToUpgrade = addLook(face, "StateAllowToUpgrade", Tone.Lime);
        card.Shine = look.Picture("Shine", Icons.Rays, Place.Square(0, IconHeight - 6, 76));
        card.Shine.Owner.Spins(10);
        var foot = look.Panel("Price", Tone.Green, Foot, radius: 12).Pulses(1.04f);
        addPrice(card, foot, TextStyle.On(Tone.Green, 23), Color.White);
    }

    private static void addTooDear(UpgradeButton card, SceneObject face)
    {
        // A bare group instead of a tinted look, so the cream face shows through and only the foot
        // differs.
        var look = card.StateNoEnoughMoney = face.Group("StateNoEnoughMoney", Place.Fill()).Hidden();
        var foot = look.Patch("Price", Tone.Sand.Face, FlatFoot, radius: 12);
        addPrice(card, foot, TextStyle.Soft(22), Color.White.WithAlpha(0.6f));
    }

    private static void addMax(UpgradeButton card, SceneObject face)
    {
        var look = card.StateMax = addLook(face, "StateMax", Tone.Honey);
        addVerdict(look, Color.Hex(0xE39A1F), Icons.Star, "MAX");
    }

    private static void addLocked(UpgradeButton card, SceneObject face)
    {
        // The heavier veil, 0.68 against 0.45 for a done stage, fades the card's content more.
        var look = card.StateLocked = addLid(face, "StateLocked", Tone.Stone, opacity: 0.68f);
        look.Picture("Padlock", Icons.Padlock, Place.Square(24, IconHeight - 6, 40)).Owner.Tilted(-8);
        var foot = look.Patch("Verdict", Tone.Stone.Lip, FlatFoot, radius: 12);
        foot.Text("Text", "LOCKED", new TextStyle(20, Color.White), Place.Fill(6));
    }

    private static void addDone(UpgradeButton card, SceneObject face)
    {
        var look = card.StateDone = addLid(face, "StateDone", Tone.Sky, opacity: 0.45f);
        addVerdict(look, Tone.Blue.Lip, Icons.Tick, "DONE");
    }

    private static SceneObject addLook(SceneObject face, string name, Tone tone) =>
        face.Picture(name, Frames.Panel(tone, 16), Place.Fill()).Owner.Hidden();

    /// <summary>A look that veils the card. Its own silent button takes the clicks that would spend money.</summary>
    private static SceneObject addLid(SceneObject face, string name, Tone tone, float opacity)
    {
        var lid = addLook(face, name, tone).With(new MTCustomButton { ButtonActive = false });
        // The image covers the whole face. Since it catches the pointer, a press ends at the lid's
        // inactive button; otherwise it would reach the card's own button below.
        var veil = lid.Require<Image>();
        (veil.Color, veil.CatchesPointer) = (Color.White.WithAlpha(opacity), true);
        return lid;
    }

    /// <summary>
    /// Runs once for each state that shows a price, so the list ends up with two labels. Both have
    /// to be given the cost, whichever is visible.
    /// </summary>
    private static void addPrice(UpgradeButton card, SceneObject foot, TextStyle style, Color coinTint)
    {
        // The coin is centred at 19 and 26 wide, so it ends at 32, just where the cost begins.
        foot.Picture("Coin", Icons.Coin, Place.Left(19, 1, 26, 26), coinTint);
        card._upgradeCostTextList.Add(foot.Text("Cost", "", style, Place.Fill(32, 3, 6, 0)));
    }

    /// <summary>
    /// Shared by the maxed and done states. The locked one builds its foot itself, as it has no
    /// mark beside the word.
    /// </summary>
    private static void addVerdict(SceneObject look, Color color, Sprite icon, string text)
    {
        var foot = look.Patch("Verdict", color, FlatFoot, radius: 12);
        foot.Picture("Mark", icon, Place.Left(20, 0, 27, 27));
        foot.Text("Text", text, TextStyle.Outlined(21), Place.Fill(34, 0, 8, 0));
    }
}

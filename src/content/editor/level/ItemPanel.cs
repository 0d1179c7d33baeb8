/*
 * Lays out the tiles that choose which item to place, with a colour picker in the heading and a
 * delay setting underneath, and binds them all to one LevelEditorHairUI on the panel. Local
 * functions make the repeated pictures while the panel is being built, and collect the coloured
 * discs on the way. The catalogue must already hold the trampoline, landing and speed pad
 * templates, because their tiles show photographs of them.
 */
using static Curlquest.Content.EditorKit;
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The editor's panel of hair, boosters and pads.</summary>
internal static class ItemPanel
{
    public static LevelEditorHairUI Build(GamePrefabData catalogue)
    {
        Sprite Model(int id) => Photo(catalogue.Find(id)!, new Framing(Yaw: 0, Pitch: 48, Zoom: 1.1f));

        // Filled by Bubble as the tiles below are created, so the order follows theirs: combos 3,
        // 4, 5 and 6 at indices 0 to 3, then the combo kind at 4. Moving a tile that uses Bubble
        // changes the indices the component sees.
        var bubbles = new List<Image>();
        SceneObject Bubble(float size, SceneObject content)
        {
            // The white disc is 10 smaller than the ink one beneath it, which leaves a rim 5 wide.
            // Only the disc goes into the list, so recolouring leaves the rim as it is.
            var fill = Capsule(size - 10, size - 10, Color.White);
            bubbles.Add(fill.Get<Image>()!);
            return Capsule(size, size, Theme.Ink).With(fill, content);
        }

        SceneObject Combo(int count, out Toggle toggle) =>
            Mode($"Combo {count}", Bubble(72, Title($"{count}", 44, 60)), out toggle);

        // Fourteen tiles in five columns give three rows, with one place free in the last. The
        // delay setting starts hidden, and the component gets it as its options panel.
        var panel = Panel("Items",
            Heading(Icon.Hair, "Items",
                RoundButton(Icon.Back, out var previous, size: 72).Named("Previous colour"),
                Capsule(130, 64, Theme.Ink).With(Capsule(120, 54, Color.White).Out(out Image swatch)),
                RoundButton(Icon.Next, out var next, size: 72).Named("Next colour")),
            Tiles(
                Mode("Hair", Picture(Icon.Hair, 64), out var hair),
                Mode("Mega", Picture(Icon.Hair, 88), out var mega),
                Mode("Moving", Marked(Icon.Hair, Icon.Move), out var moving),
                Mode("Running", Marked(Icon.Hair, Icon.Bolt), out var running),
                Mode("Double", Icon.Double, out var doubler),
                Combo(3, out var three),
                Combo(4, out var four),
                Combo(5, out var five),
                Combo(6, out var six),
                Pressable("Combo kind", Cell.X, Cell.Y, out var kind,
                    Plate(Cell.X, Cell.Y - 8, Theme.PanelTint),
                    Bubble(72, Picture(Icon.Restart, 42).Colored(Theme.Ink)).At(0, 27),
                    Text("Freeze or rocket", 26, Cell.X - 16, 58).At(0, -38)),
                Mode("Magnet", Icon.Magnet, out var magnet),
                Mode("Bounce", Model(TemplateId.Trampoline), out var trampoline),
                Mode("Landing", Model(TemplateId.TrampolineLandPoint), out var landing),
                Mode("Speed", Model(TemplateId.SpeedPad), out var speed)),
            Setting("Hair delay", Number("Hair delay", out var delay), Note("seconds, for moving hair", width: 364))
                .Hidden().Out(out SceneObject options));

        // Colors takes one sample for each group of HairPalette.Normals and keeps their order, so
        // an index into one fits the other.
        return panel.Add(new LevelEditorHairUI
        {
            AddHairToggle = hair,
            AddMegaHairToggle = mega,
            AddDynamicHairToggle = moving,
            AddRunningHairToggle = running,
            x2Toggle = doubler,
            MagnetToggle = magnet,
            ComboBoosterGroup3Toggle = three,
            ComboBoosterGroup4Toggle = four,
            ComboBoosterGroup5Toggle = five,
            ComboBoosterGroup6Toggle = six,
            TrampolineToggle = trampoline,
            TrampolineLandPointToggle = landing,
            AddSpeedUpCollectableToggle = speed,
            LeftButton = previous,
            RightButton = next,
            HairAddImage = swatch,
            Colors = [.. HairPalette.Normals.Select(group => Middle(group.hairMaterial.MainTexture!))],
            ComboBoosterTypeButton = kind,
            ComboBoosterBackgrounds = bubbles,
            dynamicHairOptionsPanel = options,
            dynamicHairDelayValue = delay,
        });
    }

    private static SceneObject Marked(Sprite icon, Sprite mark) => Picture(icon, 72).With(Picture(mark, 52).At(34, -12));

    /// <summary>
    /// Takes the one pixel at the centre as the colour of the whole texture; for a 64 by 64 texture
    /// that is (32, 32).
    /// </summary>
    private static Color Middle(Texture hair) => hair.GetPixel(hair.Width / 2, hair.Height / 2);
}

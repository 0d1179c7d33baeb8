/*
 * Lays out the interface kit on sheets above the running game and pictures it. The first sheet is
 * gathered by reflection, so a new icon turns up without a change here, while the second is
 * composed by hand in Widgets. Sheets spawns both through Show and then works the controls with
 * real taps, typing and scrolling, so their states are pictured as well as their looks.
 */
using System.Reflection;
using static Curlquest.Content.Kit;

namespace Curlquest.Playtest;

/// <summary>Sample sheets of the interface kit, for whoever builds a new screen.</summary>
internal static class KitStops
{
    [TourStop]
    private static void Sheets()
    {
        using var game = Game.Start(config: null, window: true);
        // Reads the public static properties only. Each must hold a Sprite: a property of another
        // type would make the cast throw, and a field would be passed over.
        var icons = typeof(Icon).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(icon => Picture((Sprite)icon.GetValue(null)!, 120));
        Show(Grid(8, new Vector2(120), 12, [.. icons]));
        game.Step();
        game.Picture("kit-icons");

        // The character is made while the sheet is being built, and is dressed only once it has
        // been spawned.
        Show(Widgets(out var character));
        character.WearEquippedLook();
        game.Tap("Field Name");
        game.Type("Rosalind");
        // The last visible scroll view is taken to be the sheet's own, as the game beneath may
        // have others.
        game.TurnWheel(CanvasProbe.Visible<ScrollView>()[^1].Rect.ScreenArea.Center, -0.7f);
        game.Wait(1);
        game.Picture("kit-widgets");

        game.Tap("Toggle");
        game.Tap("Slider");
        // Options come first, then one is chosen, and the second tap opens the list again so that
        // the picture shows it open with a choice made.
        CanvasProbe.Visible<Dropdown>()[^1].SetOptions(["Saw", "Guillotine", "Trampoline", "Swing", "Rails", "Slide", "Ice"]);
        game.Tap("Dropdown");
        game.Tap("Swing");
        game.Tap("Dropdown");
        game.Picture("kit-controls");
    }

    /// <summary>
    /// Earlier sheets are not removed. A new one is spawned with the same order, 100, and its own
    /// backdrop.
    /// </summary>
    private static void Show(SceneObject sheet) =>
        Scenes.Spawn(Box("Sheet").With(new Canvas { Order = 100 }).With(Backdrop(), sheet));

    /// <summary>
    /// Most controls are discarded, since Sheets finds them by name or by type. Only the character
    /// is handed out, because it needs dressing later.
    /// </summary>
    private static SceneObject Widgets(out ShowroomCharacter character) => Column(22,
        Ribbon("RIBBON"),
        Row(20, Button("PLAY", out _, icon: Icon.Play, width: 420), AdButton("CLAIM x3", out _, 520)),
        Row(20, PriceButton(out _, out _), BackButton(out _), CloseButton(out _), Counter(Icon.Key, out _)),
        Row(20, Tab(Icon.Hair, null, out _, out _), MenuButton(Icon.Trophy, "LEAGUE", out _), Badge(), Tag("NEW"), Spinner()),
        Praise("SUPER LONG!"),
        Card(980, 400).With(Column(16,
            Row(20, Toggle("Toggle", out _), Dropdown(out _)),
            Slider(out _),
            InputField("Name", out _))),
        ScrollColumn(out _, 12, ModelRow(Theme.Main), ModelRow(Theme.Diamond), CharacterRow(out character)).Sized(980, 460));

    /// <summary>A model that stands in front of its tile and behind its caption.</summary>
    private static SceneObject ModelRow(Color color)
    {
        var gem = new SceneObject("Gem").With(new MeshRenderer(Shape.Gem(1).Paint(color).Turn(-15, 0, 0).Build(), Palette.Glossy))
            .With(ParticleEffects.Sparkles(new Vector3(3, 1, 0)));
        return Tile(900, 200).With(Model(gem, 110), Title("In front", 54).At(120, -20));
    }

    /// <summary>A skinned character with her hair, taller than her tile, behind its caption and cut by the list's edge.</summary>
    private static SceneObject CharacterRow(out ShowroomCharacter character)
    {
        // The same character is placed in the tile and handed to the caller, so dressing it later
        // changes the one on the sheet.
        character = DollRig.Display();
        character.Object.Transform.LocalEuler = new Vector3(0, 180, 0);
        return Tile(900, 200).With(Model(character.Object, 150).At(-300, -100), Title("In front", 54).At(-260, -20));
    }
}

/*
 * Assembles one page with two sheets: a form that drives the web connection demo, and a pair of
 * exhibits for a tween and a dissolve. Build wraps the page in a canvas fitted to the window, and
 * the back button loads the loading scene. The helpers create widgets first and then hand them to
 * the test components, which hold the behaviour.
 */
using static Curlquest.Content.DebugKit;
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>A bench for trying things outside the game: the web connection, an ease and a dissolve.</summary>
internal static class TestScene
{
    public const string Name = "Test";

    /// <summary>
    /// As an iterator, this builds nothing until it is enumerated, and a second enumeration would
    /// build a second canvas.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        var page = Page("TEST SCENE", out var back, Tone.Second, Column(110, WebConnection(), Effects()));
        page.SetActive(true);
        back.Clicked += () => Scenes.Load(LoadingScene.Name);
        var root = Box("Test canvas").With(new Canvas());
        root.Get<Canvas>()!.FitWindow();
        yield return root.With(page);
    }

    private static SceneObject WebConnection()
    {
        // The sheet has to be finished first, because its out variables supply the buttons, labels
        // and input field that the demo component is given below.
        var sheet = Sheet("WEB CONNECTION",
            Command("Check internet", Icon.Globe, width: RowWidth).Out(out Button checkInternet),
            Result(out var internetResult),
            Row(Gap,
                InputField("Name", out var name, width: HalfWidth, height: RowHeight),
                Command("Check name", Icon.Pencil).Out(out Button checkName)),
            Result(out var nameResult));
        return sheet.With(new WebConnectionDemoScene
        {
            _webConnection = sheet.Add(new KestraWebConnection()),
            _checkInternetButton = checkInternet,
            _checkInternetResultText = internetResult,
            _checkNameButton = checkName,
            _nameInputField = name,
            _checkNameResultText = nameResult,
        });
    }

    private static SceneObject Result(out Label result) =>
        Plate(RowWidth, 90, Color.Hex(0x120A2E), 30)
            .With(Text("Not checked yet", 42, RowWidth - Gap).Colored(Theme.PanelEdge).Out(out result));

    private static SceneObject Effects()
    {
        var star = Picture(Icon.Star, 180)
            .With(new TweenTest { ease = Ease.OutBack, targetScale = 1.5f, time = 0.4f, easeStrength = 2 });
        // The gem starts with a plain material of its own; the cutout one is held by the dissolve
        // test.
        var gem = new SceneObject("Gem").With(new MeshRenderer(Gems.Mesh, new Material()))
            .With(new DissolveAPITest { dissolveMaterial = new Material { Name = "Dissolve", Blending = Blending.Cutout } });
        return Sheet("EFFECTS", Row(Gap, Exhibit(star, "Tween: press Space"), Exhibit(Model(gem, 110), "Dissolve")));
    }

    private static SceneObject Exhibit(SceneObject thing, string caption) =>
        Well(HalfWidth, 400).With(thing.At(0, 30), Text(caption, 36, HalfWidth - Gap).At(Anchor.Bottom, 0, 46));
}

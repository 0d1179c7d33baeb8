namespace Curlquest.Content;

/// <summary>The label on the tower's best plate. In the league it is a tilted ribbon beside the number.</summary>
public static class HighScoreMarker
{
    private const float Scale = 0.01f;

    public static SceneObject Build(out SceneObject background)
    {
        var marker = new SceneObject("HighScoreCanvas") { Active = false };
        marker.Transform.LocalScale = new Vector3(Scale);
        var face = marker.Child("Face", new Vector3(0, 0, 30)).With(new CornerRibbon());
        face.Transform.LocalEuler = new Vector3(0, 180, 0);

        var ribbon = Shape.Extrude(Outline.RoundedRectangle(340, 190, 60), 16, 6).Move(0, 0, 12).Paint(Palette.Pink);
        background = face.Child("HighScoreBG").With(new MeshRenderer(ribbon.Build("High-score ribbon"), Palette.Glossy));

        var text = face.Add(new Text3D
        {
            FontSize = 76,
            Room = new(290, 170),
            LineSpacing = 0.85f,
            Color = Palette.Yellow,
            OutlineWidth = 0.14f,
            OutlineColor = Palette.Ink,
        });
        face.Add(new TextUpdater { textName = TextName.HigScoreText, textMeshes = [text] });
        return marker;
    }

    /// <summary>The league sets the marker out beyond the edge of the picture. This brings it to the plate's corner.</summary>
    private sealed class CornerRibbon : Component
    {
        protected override void OnStart()
        {
            if (RemoteValues.LeaderboardActive)
                Transform.Position += new Vector3(1, 0.45f, 0);
        }
    }
}

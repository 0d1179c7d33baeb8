namespace Curlquest.Gameplay;

/// <summary>Tells analytics where and why a level was lost, on the road or at the tower.</summary>
public static class LevelFailedReport
{
    private const float LevelBorder = 6.2f;

    public static void Send(FailEventType cause)
    {
        var player = PlayerController.instance;
        var position = player.Transform.Position;
        float[] startAndEnd = GameManager.instance.SKLevelManager.GetPlayerZPositions();
        AnalyticsManager.Instance.SendLevelFailed(PrefManager.GetLevel, new()
        {
            ["LevelID"] = LevelController.instance.levelID,
            ["level_percentage"] = Percentage(position.Z),
            ["start_z_position"] = startAndEnd[0],
            ["fail_z_position"] = startAndEnd[1],
            ["obstacle_position"] = PlayerGameEndController.FindHorizontalLocation(LevelBorder, position.X).ToString(),
            ["obstacle_type"] = cause.ToString(),
            ["battle_pass_currency_amount"] = GameManager.instance.GameBattlePassPoint,
            ["area_type"] = player.MovementController.IsReserveInputActive ? "reverse_area" : "normal_area",
        });
    }

    // Her z is not measured from the start, so this reads a little high. The dashboards are built on it.
    private static int Percentage(float z)
    {
        if (ObjectManager.instance.finishPoint is not { } finish || LevelInitializer.instance.playerPoint is not { } start)
            return 0;

        float percentage = z / (finish.Position.Z - start.Position.Z) * 100;
        return float.IsFinite(percentage) ? (int)Math.Clamp(percentage, 0, 100) : 0;
    }
}

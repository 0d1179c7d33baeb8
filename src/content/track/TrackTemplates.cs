using static Curlquest.Gameplay.LevelEditorObjectType;

namespace Curlquest.Content;

/// <summary>The catalogue entries of everything that the track is made of.</summary>
public static class TrackTemplates
{
    public static IEnumerable<PrefabData> All() =>
    [
        LevelTemplate.Placed(TemplateId.Road, Roads.Long, Road, pool: 8),
        LevelTemplate.Placed(TemplateId.ShortRoad, Roads.Short, Road, pool: 12),
        LevelTemplate.Placed(TemplateId.LaneRoad, Roads.Lane, Road),
        LevelTemplate.Placed(TemplateId.CornerRoad, Corners.Road, Road),
        LevelTemplate.Placed(TemplateId.TurningPoint, Corners.TurningPoint),
        LevelTemplate.Placed(TemplateId.WavyRoad, () => Roads.Wavy(0), Road),
        LevelTemplate.Placed(TemplateId.WavyRoadLeft, () => Roads.Wavy(-1), Road),
        LevelTemplate.Placed(TemplateId.WavyRoadRight, () => Roads.Wavy(1), Road),
        LevelTemplate.Placed(TemplateId.MovingRoad, Rafts.Build, Road),
        LevelTemplate.Placed(TemplateId.MovingRoadWithCard, Rafts.Build, Road),
        LevelTemplate.Placed(TemplateId.PuzzleRoad, PuzzleTiles.Build, Road),
        LevelTemplate.Placed(TemplateId.ReverseDoor, Arches.ReverseDoor, Road),
        LevelTemplate.Placed(TemplateId.SkateRoad, Rinks.Skate, Road),
        LevelTemplate.Placed(TemplateId.IceRoad, Rinks.Ice, Road),
        LevelTemplate.Placed(TemplateId.SkaterStart, Arches.SkaterStart, Collectable),
        LevelTemplate.Placed(TemplateId.SkaterFinish, Arches.SkaterFinish, Collectable),
        LevelTemplate.Placed(TemplateId.IceWayStart, Arches.IceWayStart, Collectable),
        LevelTemplate.Placed(TemplateId.IceWayFinish, Arches.IceWayFinish, Collectable),

        LevelTemplate.Placed(TemplateId.Saw, Saws.Standing, Obstacle, pool: 4),
        LevelTemplate.Placed(TemplateId.SlidingSaw, Saws.Sliding, Obstacle),
        LevelTemplate.Placed(TemplateId.RisingSaw, Saws.Rising, Obstacle),
        LevelTemplate.Placed(TemplateId.Guillotine, Guillotines.Build, Obstacle),
        LevelTemplate.Placed(TemplateId.Pendulum, SwingingBlades.Pendulum, Obstacle),
        LevelTemplate.Placed(TemplateId.Chopper, SwingingBlades.Chopper, Obstacle),
        LevelTemplate.Placed(TemplateId.Windmill, StandingBlades.Windmill, Obstacle),
        LevelTemplate.Placed(TemplateId.Popper, StandingBlades.Popper, Obstacle),
        LevelTemplate.Placed(TemplateId.ElectricFence, ElectricFences.Build, Obstacle),
        LevelTemplate.Placed(TemplateId.ElectricSled, ElectricSleds.Build, Obstacle),
        LevelTemplate.Placed(TemplateId.StopSign, Signs.Build, Obstacle),
        LevelTemplate.Placed(TemplateId.FloorButton, FloorButtons.Build),

        LevelTemplate.Placed(TemplateId.Swing, Swings.Build, Obstacle),
        LevelTemplate.Placed(TemplateId.Rails, HairRails.Build, Obstacle),
        LevelTemplate.Placed(TemplateId.WaterSlide, WaterSlides.Build, Obstacle),
        LevelTemplate.Placed(TemplateId.Trampoline, Pads.Trampoline, Collectable),
        LevelTemplate.Placed(TemplateId.SpeedPad, Pads.SpeedPad, Collectable),
        LevelTemplate.Placed(TemplateId.Gem, Gems.OnRoad, Collectable, pool: 8),
        LevelTemplate.Placed(TemplateId.FlyingGem, Gems.Flying),
        LevelTemplate.Placed(TemplateId.Traffic, AirTraffic.Build),
    ];
}

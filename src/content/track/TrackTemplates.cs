/*
 * Lists what the track can place, pairing each template id with a delegate that builds its scene
 * object and with a level editor category. All goes through LevelTemplate.Placed for every entry,
 * either directly or by way of Hazard. Hazard wraps the builder so that each obstacle it yields
 * also passes through Boostable, which hangs the fever, freeze and rocket components on it. Where
 * an entry also uses AsHurdle, that runs inside the builder, so the hurdle zone is already on the
 * obstacle when Boostable receives it.
 */
using static Curlquest.Gameplay.LevelEditorObjectType;

namespace Curlquest.Content;

/// <summary>The catalogue entries of everything that the track is made of.</summary>
public static class TrackTemplates
{
    /// <summary>
    /// Only entries made by Hazard get the booster components here; StopSign, TurningPoint, Swing
    /// and others carry the Obstacle category too but call Placed directly. FloorButton, FlyingGem
    /// and Traffic name no category and take the default of Placed. MovingRoad and
    /// MovingRoadWithCard share one builder, so a change to Rafts.Build reaches both ids.
    /// </summary>
    public static IEnumerable<PrefabData> All() =>
    [
        LevelTemplate.Placed(TemplateId.Road, Roads.Long, Road, pool: 8),
        LevelTemplate.Placed(TemplateId.ShortRoad, Roads.Short, Road, pool: 12),
        LevelTemplate.Placed(TemplateId.LaneRoad, Roads.Lane, Road),
        LevelTemplate.Placed(TemplateId.CornerRoad, Corners.Road, Road),
        LevelTemplate.Placed(TemplateId.WavyRoad, () => Roads.Wavy(0), Road),
        LevelTemplate.Placed(TemplateId.WavyRoadLeft, () => Roads.Wavy(-1), Road),
        LevelTemplate.Placed(TemplateId.WavyRoadRight, () => Roads.Wavy(1), Road),
        LevelTemplate.Placed(TemplateId.MovingRoad, Rafts.Build, Road),
        LevelTemplate.Placed(TemplateId.MovingRoadWithCard, Rafts.Build, Road),
        LevelTemplate.Placed(TemplateId.PuzzleRoad, PuzzleTiles.Build, Road),
        LevelTemplate.Placed(TemplateId.ReverseDoor, Arches.ReverseDoor, Road),
        LevelTemplate.Placed(TemplateId.SkateRoad, Rinks.Skate, Road),
        LevelTemplate.Placed(TemplateId.IceRoad, Rinks.Ice, Road),

        Hazard(TemplateId.Saw, () => Saws.Standing().AsHurdle(), pool: 4),
        Hazard(TemplateId.SlidingSaw, Saws.Sliding),
        Hazard(TemplateId.RisingSaw, Saws.Rising),
        Hazard(TemplateId.Guillotine, Guillotines.Build),
        Hazard(TemplateId.Pendulum, SwingingBlades.Pendulum),
        Hazard(TemplateId.Chopper, SwingingBlades.Chopper),
        Hazard(TemplateId.Windmill, () => StandingBlades.Windmill().AsHurdle()),
        Hazard(TemplateId.Popper, () => StandingBlades.Popper().AsHurdle()),
        Hazard(TemplateId.ElectricFence, () => ElectricFences.Build().AsHurdle()),
        Hazard(TemplateId.ElectricSled, ElectricSleds.Build),
        LevelTemplate.Placed(TemplateId.StopSign, Signs.Build, Obstacle),
        LevelTemplate.Placed(TemplateId.TurningPoint, Corners.TurningPoint, Obstacle),
        LevelTemplate.Placed(TemplateId.FloorButton, FloorButtons.Build),

        LevelTemplate.Placed(TemplateId.Swing, Swings.Build, Obstacle),
        LevelTemplate.Placed(TemplateId.Rails, HairRails.Build, Obstacle),
        LevelTemplate.Placed(TemplateId.WaterSlide, WaterSlides.Build, Obstacle),
        LevelTemplate.Placed(TemplateId.SkaterStart, Arches.SkaterStart, Obstacle),
        LevelTemplate.Placed(TemplateId.SkaterFinish, Arches.SkaterFinish, Obstacle),
        LevelTemplate.Placed(TemplateId.IceWayStart, Arches.IceWayStart, Obstacle),
        LevelTemplate.Placed(TemplateId.IceWayFinish, Arches.IceWayFinish, Obstacle),
        LevelTemplate.Placed(TemplateId.Trampoline, Pads.Trampoline, Collectable),
        LevelTemplate.Placed(TemplateId.SpeedPad, Pads.SpeedPad, Collectable),
        LevelTemplate.Placed(TemplateId.Gem, Gems.OnRoad, Obstacle, pool: 8),
        LevelTemplate.Placed(TemplateId.FlyingGem, Gems.Flying),
        LevelTemplate.Placed(TemplateId.Traffic, AirTraffic.Build),
    ];

    /// <summary>Lets fevers, freezes and rockets act on an obstacle.</summary>
    public static SceneObject Boostable(this SceneObject obstacle)
    {
        // One hidden emitter serves twice: it is attached to the obstacle and also handed to
        // ComboFreezeObstacle below, so the component refers to an object inside the obstacle's
        // own tree. Creating a second emitter for either use would break that link.
        var frost = ParticleEffects.Sparkles(new Vector3(4, 4, 1), Palette.White, Palette.Ice).Placed(0, 2.5f, -0.8f)
            .Unshown();
        // The rocket target is an empty child two units above the obstacle's origin, created while
        // the component's initializer runs. An obstacle whose origin is not at its foot would
        // therefore shift the point that rockets are given.
        return obstacle.With(frost)
            .With(new ObstacleFever())
            .With(new ComboFreezeObstacle { FreezeParticle = frost })
            .With(new ComboRocketObstacle
            {
                rocketHitTarget = obstacle.Child("Rocket target", Vector3.UnitY * 2).Transform,
            });
    }

    /// <summary>Has pets hop over an obstacle that stands in one lane.</summary>
    public static SceneObject AsHurdle(this SceneObject obstacle) =>
        obstacle.With(Prop.Node("Hurdle").OnLayer(Layers.Hurdle).With(Prop.Zone(3.5f, 2.4f, 1)));

    // What a booster acts on, and a rocket aims at.
    private static PrefabData Hazard(int id, Func<SceneObject> build, int pool = 0) =>
        LevelTemplate.Placed(id, () => build().Boostable(), Obstacle, pool);
}

namespace Curlquest.Gameplay;

/// <summary>The pooled particle effects. Each value is also the effect's template id.</summary>
public enum ParticleType
{
    BulletCrash = 0,
    ColorSprayParticle = 38,
    FinishParticle = 39,
    Hair_Cut = 40,
    HairCollectParticle = 41,
    KeyCollectParticle = 42,
    UnlockParticle = 43,
}

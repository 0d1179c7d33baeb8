/*
 * Stages the figure and the pet that the shop shows beside its grid. CreatePrefab is the entry for
 * tabs and cells: it slides the background, turns the character and, if the item differs from the
 * last one shown for its kind, starts the matching change. Clothes, hair and accessories are taken
 * from what is equipped, so an item must be equipped before CreatePrefab is called. Initialize has
 * to fill the dictionary of last items before that. OnEnable builds the figure the first time and
 * afterwards only restarts its idle and shows the pet.
 */
using Corvanta;

namespace Curlquest.Gameplay;

/// <summary>The shop's showroom, where every change of an item is a little performance.</summary>
public sealed partial class NewShopPanelObjectsController : Component
{
    /// <summary>How far beside the character's corner the pet's lies.</summary>
    public const float PetCornerX = 1800;

    private const float MoveSeconds = 0.5f;
    /// <summary>
    /// A yaw of 180 degrees faces the viewer, so 0, which the hair tabs use, shows her from behind.
    /// </summary>
    private const float FacingViewer = 180;

    // The share of the twirl at which the skin is swapped, and how much sooner the sparkles start.
    private const float ChangeShare = 0.6f;
    private const float characterChangeParticleTime = 0.93f;
    /// <summary>
    /// A fixed seed makes the sparkles look the same at every change.
    /// </summary>
    private const int characterRandomSeed = 11;

    private const float BurstScale = 1.25f;
    private const int BurstOrder = 10;

    public required ShowroomCharacter _character;
    public required ShowroomPet _showroomPet;
    public required Vector3 _femaleCharacterPosition;
    public required float _femaleCharacterScale;
    public required Vector3 _maleCharacterPosition;
    public required float _maleCharacterScale;
    public required SceneObject _characterChangeParticlesParent;
    public required UiRect _shopBG;

    /// <summary>
    /// The item last shown for each kind. It lets a tab be opened again without repeating the
    /// change.
    /// </summary>
    private readonly Dictionary<ShopType, string> _lastItemShopTypeDictionary = [];
    private bool _isBuilt;
    /// <summary>
    /// The yaw that she is turning to, not the angle at this moment, so Spot gives the end of the
    /// move while it is still running.
    /// </summary>
    private float _yaw = FacingViewer;

    private ModelInfo Model => _character.Model;

    private bool IsFemale => _character.CharacterChanger.ActiveModelType == ModelType.Female;

    private Vector3 Spot
    {
        get
        {
            var spot = IsFemale ? _femaleCharacterPosition : _maleCharacterPosition;
            // Turned away, she stands on the mirrored side: a spot at X = 120 becomes X = -120.
            return _yaw == FacingViewer ? spot : spot with { X = -spot.X };
        }
    }

    public void Initialize(UIManager uiManager)
    {
        uiManager.OnControlShopPlayerPlayAnimation += ShopPlayerPlayAnimation;
        uiManager.OnControlNewShopPlayerPlayAnimation += ShopPlayerPlayAnimation;
        foreach (var kind in Enum.GetValues<ShopType>())
            _lastItemShopTypeDictionary[kind] = ShopPrefManager.GetActiveItem(kind);
    }

    /// <summary>Turns to the side on which a kind is seen and, unless the item is on show already, changes into it.</summary>
    public void CreatePrefab(ShopType shopType, string itemName)
    {
        // Stops a slide still under way, so that quick switches between Pet and other kinds don't
        // pull the background both ways.
        Tweens.Kill(_shopBG);
        _shopBG.TweenAnchoredX(shopType == ShopType.Pet ? -PetCornerX : 0, MoveSeconds);
        if (shopType != ShopType.Pet)
            SetCharacterRotation(shopType);
        // Checked after the slide and the turn, because opening a tab must show the right side
        // even when the item is unchanged.
        if (_lastItemShopTypeDictionary[shopType] == itemName)
            return;

        _lastItemShopTypeDictionary[shopType] = itemName;
        switch (shopType)
        {
            case ShopType.Hair:
                _character.WearEquippedColor();
                break;
            case ShopType.HairStyle:
                _character.WearEquippedHair();
                break;
            case ShopType.Player:
                PlayerChange();
                break;
            case ShopType.Pet:
                ChangePet(itemName);
                break;
            default:
                ChangeAccessory(shopType);
                break;
        }
    }

    protected override void OnEnable()
    {
        // Precedes the build and the idle, which both work on the character's model.
        _character.Object.SetActive(true);
        if (!_isBuilt)
        {
            _isBuilt = true;
            CreateBasePlayer();
            _character.Transform.LocalEuler = new Vector3(0, _yaw, 0);
        }

        PlayIdleAnimation(isCrossFade: false);
        _showroomPet.Show(ShopPrefManager.GetActiveItem(ShopType.Pet));
    }

    private void CreateBasePlayer()
    {
        // Comes first because the dress decides which model is active, and the position, the
        // scale, the hair and the accessories below all depend on that model.
        _character.CharacterChanger.SetDress(ShopPrefManager.GetActiveItem(ShopType.Player));
        Model.Transform.LocalPosition = Vector3.Zero;
        _character.Transform.LocalPosition = Spot;
        _character.Transform.LocalScale = new Vector3(IsFemale ? _femaleCharacterScale : _maleCharacterScale);
        _character.Object.SetLayerRecursively(Layers.UI);
        _character.WearEquippedHair();
        UpdateAccessoryData();
    }

    private void SetCharacterRotation(ShopType kind)
    {
        var figure = _character.Transform;
        // An angle just below 360 is really about 0. Starting from 359.9 would make the way to 0 a
        // full spin.
        var from = figure.LocalEuler.Y > 270 ? 0 : figure.LocalEuler.Y;
        _yaw = kind is ShopType.Hair or ShopType.HairStyle ? 0 : FacingViewer;
        figure.KillTweens();
        // Spot depends on _yaw, so it may be read only after the new yaw is set above.
        figure.TweenLocalPositionX(Spot.X, MoveSeconds).Ease(Ease.InOutSine);
        Tweens.Float(from, _yaw, MoveSeconds, yaw => figure.LocalEuler = new Vector3(0, yaw, 0))
            .Ease(Ease.InOutSine).For(figure);
    }

    /// <summary>
    /// The twirl hides the swap. For a clip of 2 s, the sparkles start at 2 * 0.6 * 0.93 = 1.116 s,
    /// the skin changes at 1.2 s, and the idle returns 0.8 s after that.
    /// </summary>
    private void PlayerChange()
    {
        var swapTime = GetAnimationLength(CharacterChange) * ChangeShare;
        PlayCrossFadeAnimation(CharacterChange);
        Run.After(swapTime * characterChangeParticleTime, PlayChangeParticles);
        Run.After(swapTime, () =>
        {
            // Kept for comparison, because the new dress can activate another model. That one has
            // not been twirling, so its clip is started at the share where the old one stopped.
            var before = Model;
            CreateBasePlayer();
            Burst(_character.Transform.Position with { Y = Model.headFollowPoint.Position.Y });
            if (Model != before)
                Model.Animator.Play(CharacterChange, ChangeShare);
            // Replaces the return that was timed by the old model's clip, as the new model's may
            // have another length.
            IdleAfter(GetAnimationLength(CharacterChange) * (1 - ChangeShare));
        });
    }

    private void ChangePet(string itemName)
    {
        _showroomPet.Show(itemName);
        // Choosing no pet shows no sparkles, since nothing appears.
        if (itemName != ShopPrefManager.NULL_PET)
            PlayChangeParticles();
    }

    private void PlayChangeParticles()
    {
        // The loop reaches nested emitters itself, so each call leaves the children out. Otherwise
        // a nested emitter would be restarted again through its parent.
        foreach (var emitter in _characterChangeParticlesParent.GetAllInChildren<ParticleEmitter>())
        {
            emitter.Seed = characterRandomSeed;
            emitter.Clear(withChildren: false);
            emitter.Play(withChildren: false);
        }
    }

    // It is drawn over everything, so it must not outlive the shop.
    private void Burst(Vector3 position)
    {
        // The swaps that lead here are delayed, so the shop may have been closed in the meantime.
        if (_character.Object.ActiveInHierarchy)
        {
            GameManager.instance.ParticleManager.GetParticle(
                ParticleType.HairCollectParticle, position - Vector3.UnitZ, new Vector3(BurstScale),
                layer: "UI", renderOrder: BurstOrder);
        }
    }
}

using Corvanta;

namespace Curlquest.Content;

/// <summary>Builds the skin rigs: the runner's, and those of the characters that stand in screens.</summary>
public static class DollRig
{
    /// <summary>The runner, at the size of the world. The level builder dresses her and puts her on the road.</summary>
    public static PlayerCreater Player()
    {
        var rig = Build("Player", DollControllers.Default, model =>
        {
            model.Object.Transform.LocalScale = new Vector3(WorldScale.RunnerScale);
            RunnerRig.Equip(model.Info, model.Skeleton, model.Object.Add(Decorations.Look(model)));
        });
        return rig.Object.Add(new PlayerCreater { CharacterChanger = rig });
    }

    /// <summary>
    /// A character for a screen: <see cref="DollSkeleton.Height"/> tall, facing +z, with her feet on the origin.
    /// She is undressed until one of the component's dressing steps is called.
    /// </summary>
    public static ShowroomCharacter Display(string name = "Character")
    {
        var rig = Build(name, DollControllers.Showroom, model =>
        {
            model.Info.Animator.UsesRealTime = true;
            model.Info.Hair = HairStyles.PutOn(
                HairStyles.Showroom(ShopPrefManager.DEFAULT_HAIRSTYLE)!.CopyDetached(), model.Info.Head);
            HairContacts.AddTo(model.Skeleton);
        });
        rig.Object.SetLayerRecursively(Layers.UI);
        return rig.Object.Add(new ShowroomCharacter { CharacterChanger = rig, hairScale = HairStyles.LocalScale });
    }

    private static CharacterChanger Build(string name, AnimatorController controller, Action<DollModel> equip)
    {
        var rig = new SceneObject(name).Add(new CharacterChanger
        {
            ModelInfos = [],
            DressSkins = [.. Wardrobe.All.Select(outfit => outfit.Row)],
        });
        rig.ModelInfos = [.. Enum.GetValues<ModelType>().Select(type =>
        {
            var model = new DollModel(type, rig, controller);
            model.Object.SetActive(type == ModelType.Female);
            rig.Object.With(model.Object);
            equip(model);
            return model.Info;
        })];
        rig.ActiveModel.Dresses[0].Object.SetActive(true);
        return rig;
    }
}

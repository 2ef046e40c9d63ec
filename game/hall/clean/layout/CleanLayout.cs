namespace OvenBake_Scripts.ContentsSelect;

/// <summary>The three cleanings, and the words that their layouts share.</summary>
public static class CleanLayout
{
    internal static Atlas Sprites => Art.Atlas("clean");

    internal static Template EndEffect => CleanEffects.Spotless.AsTemplate();

    private static Atlas InHall => Art.Atlas("clean/alerts");

    public static OvenBakeHallClean Build(SceneObject room, Camera camera)
    {
        var cleanings = camera.Owner.Child("Cleanings");
        return cleanings.Add(new OvenBakeHallClean
        {
            windowPopUp = WindowCleanLayout.Build(cleanings, room),
            floorPopUp = FloorCleanLayout.Build(cleanings, room),
            washPopUp = DishCleanLayout.Build(cleanings, room),
        });
    }

    internal static Lazy<Texture> Pixels(string name) => new(Art.Atlas("clean/layers")[name].ToTexture);

    internal static SceneObject Mess(SceneObject room, string sprite, Vec2 at, int order, float? whiffY = null)
    {
        var mess = room.Child("Mess", at).Hidden().Sprite(InHall[sprite], order);
        if (whiffY is { } y)
            mess.Child("Whiff", (0, y)).Particles(CleanEffects.Whiff, order);
        return mess;
    }

    /// <summary>A bubble that shows the first tool. It stands on the tip of its tail, which is at its lower left.</summary>
    internal static UserInput Alert(SceneObject room, string icon, Vec2 at)
    {
        var alert = room.Child("Cleaning Alert", at).Scaled(0).BoxCollider((1.7f, 1.6f), offset: (0.75f, 0.7f));
        var picture = alert.Child("Bubble").Sprite(InHall["alert"], HallOrder.Bubble + 1);
        picture.Child("Icon", (0.8f, 0.72f)).Sprite(InHall[icon], HallOrder.Bubble + 1);
        picture.Rotated(-4).RotateTo(5, 0.6f).Eased(Ease.InOutSine).Yoyo();
        return alert.Touchable(enabled: false);
    }

    /// <summary>A tool's object with its touch area. Its picture leans until it is first picked up.</summary>
    internal static SceneObject Tool(SceneObject parent, string rigName, Vec2 at, Box touch, float lean, out Rig rig)
    {
        var tool = parent.Child(rigName, at).BoxCollider(touch.Size, touch.Center).Body(simulated: false);
        rig = tool.Child("Picture").Rotated(lean).Rig(rigName, CleanOrder.Tool, play: "idle").Require<Rig>();
        return tool.With(new UserInput { useClick = true, useDrag = true });
    }

    internal static Collider Reach(this SceneObject tool, Vec2 size, Vec2 at = default) =>
        tool.Child("Reach", at).Add(new CapsuleCollider { Size = size, IsTrigger = true });

    /// <summary>Adds the tool's behaviour, with the sounds that all six make.</summary>
    internal static T AddTool<T>(this SceneObject item, T tool) where T : HallCleanTool
    {
        (tool.selectSoundKey, tool.returnSoundKey, tool.touchGuideSoundKey) = ("clean_pick", "clean_return", "clean_hint");
        (tool.inSoundKey, tool.outSoundKey) = ("clean_tool_in", "clean_tool_out");
        tool.isLocal = true;
        return item.Add(tool);
    }
}

/*
 * Builds the objects that give a level its sound, effects, trails and on-screen messages, and
 * wires each component to its parts. The Add methods are independent of each other: each creates
 * nodes under the parent it is given, or components on the vehicle it is given, and returns the
 * component where the caller needs it. They run at set-up; playing, showing and hiding belong to
 * the components. Shared data is limited to constants, colours, the message arrays and the
 * SoundPlayer prefab, which AddPools preloads.
 */
using System.Numerics;
using MissionDrive.Engine.Audio;
using MissionDrive.Engine.Pooling;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Content.Effects;
using MissionDrive.Game.Content.Sounds;
using MissionDrive.Game.Content.Trails;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Content.Scenes;

/// <summary>
/// The level-feedback objects of "GameScene", set up the way the editor scene holds them: the sound
/// manager with its clips, the pools, the exhaust trails, the key panel and the call panel.
/// </summary>
public static class GameSceneFeedback
{
    /// <summary>Pooled one-shot players kept ready, so the first sounds of a level build nothing.</summary>
    public const int SoundPlayersPreloaded = 8;

    /// <summary>Pictures of passengers calling for a ride: "a_0" to "a_15".</summary>
    public const int PassengerAvatarCount = 16;

    /// <summary>The sprite of a key icon.</summary>
    public const string KeySprite = "key";

    /// <summary>
    /// The lambda is a recipe for the pool: it receives a root object and adds a bare AudioSource.
    /// No clip is set here, so one player can serve different sounds.
    /// </summary>
    public static readonly Prefab SoundPlayer = new(SoundManager.SoundPlayerName, root => root.AddComponent<AudioSource>());

    private static readonly Color PanelColor = new(255, 255, 255, 245);
    private static readonly Color InkColor = new(40, 44, 60);
    private static readonly Color PlaqueColor = new(28, 36, 66, 200);
    private static readonly Color SlotColor = new(255, 255, 255, 60);
    private static readonly Color EmptyKeyColor = new(10, 14, 30, 150);
    private static readonly Color AccentColor = new(255, 196, 38);

    /// <summary>
    /// Builds the manager at full effect volume with music at 0.6. The clip lists are copies, so
    /// adding to or removing from the manager's lists leaves those of SoundLibrary as they are.
    /// </summary>
    public static SoundManager AddSoundManager(Transform parent)
    {
        var manager = new GameObject("SoundManager", parent).AddComponent<SoundManager>();
        manager.volume = 1f;
        manager.volumeMusic = 0.6f;
        manager.musics = new List<AudioClip>(SoundLibrary.Musics);
        manager.sounds = new List<AudioClip>(SoundLibrary.Sounds);
        return manager;
    }

    /// <summary>"Pools" with the three effects and "Pool_Sound" with the one-shot player "sound_pool".</summary>
    public static void AddPools(Transform parent)
    {
        // The object name and poolName use the same key. Keep the two equal, and keep them on the
        // PoolUtils constant instead of a literal, so that lookups by either name agree.
        var effects = new GameObject(PoolUtils.POOL_KEY, parent).AddComponent<SpawnPool>();
        effects.poolName = PoolUtils.POOL_KEY;
        // The preload numbers are how many copies to make ready in advance: two star bursts and
        // two key effects, but one collision.
        effects.AddTemplate(EffectTemplates.StarExplosion, preload: 2);
        effects.AddTemplate(EffectTemplates.CollideExplosion, preload: 1);
        effects.AddTemplate(EffectTemplates.KeyCollect, preload: 2);
        // Projectiles join the effects pool, so they are held under POOL_KEY too and need no pool
        // of their own.
        ProjectileTemplates.AddTo(effects);

        // Sound players have a separate pool under their own key, which keeps them apart from the
        // effects.
        var sounds = new GameObject(PoolUtils.POOL_SOUND_KEY, parent).AddComponent<SpawnPool>();
        sounds.poolName = PoolUtils.POOL_SOUND_KEY;
        sounds.AddTemplate(SoundPlayer, preload: SoundPlayersPreloaded);
    }

    /// <summary>The trail manager with the eight exhaust trails (item i is trail id i + 1), all hidden.</summary>
    public static TrailsManager AddTrailsManager(Transform parent)
    {
        var holder = new GameObject("TrailsManager", parent);
        var manager = holder.AddComponent<TrailsManager>();
        // Ids start at 1 while list positions start at 0, so trail 1 lands at index 0 and trail 8
        // at index 7. The loop must add in rising order, because the position is the only link
        // from list to id made here.
        for (var id = 1; id <= TrailStyles.All.Count; id++)
        {
            manager.TrailList.Add(TrailTemplates.Build(id, holder.transform));
        }

        return manager;
    }

    /// <summary>The win screen's trail showcase: a hidden stand with one model per trail and a confetti burst.</summary>
    public static Models_CarTrailsWin AddTrailShowcase(Transform parent)
    {
        var holder = new GameObject("Models_CarTrailsWin", parent);
        var showcase = holder.AddComponent<Models_CarTrailsWin>();
        var panel = new GameObject("Panel", holder.transform);
        // The panel is switched off before its children are added, so the trails and the confetti
        // stay out of sight until the panel is switched on. The component is on the holder,
        // outside the panel, and is not switched off with it.
        panel.SetActive(false);
        showcase.Panel = panel;
        for (var id = 1; id <= TrailStyles.All.Count; id++)
        {
            // The showcase builds its own set of models under its panel instead of sharing those
            // of AddTrailsManager. The order is the same: trail id n is at index n - 1.
            showcase.TrailsList.Add(TrailTemplates.Build(id, panel.transform));
        }

        var confetti = new GameObject("UnlockEffect", panel.transform);
        var burst = confetti.AddComponent<ParticleBurst>();
        // Thirty boxes start at size 0.2 and shrink to 0.1 over 1.4 seconds. The end colour has
        // alpha 0, so they fade out from pink through to a transparent blue and do not vanish at
        // full strength.
        burst.Count = 30;
        burst.Shape = ShapeKind.Box;
        burst.Spread = 50f;
        burst.Speed = 7f;
        burst.Lifetime = 1.4f;
        burst.SizeStart = 0.2f;
        burst.SizeEnd = 0.1f;
        burst.ColorStart = new Color(255, 90, 160);
        burst.ColorEnd = new Color(80, 200, 255, 0);
        burst.Emissive = true;
        // The confetti has its own switch besides the panel's: turning on the panel alone does not
        // show it. It has to be activated separately through EffectList.
        confetti.SetActive(false);
        showcase.EffectList.Add(confetti);
        return showcase;
    }

    /// <summary>
    /// Three key slots on a dark plaque in the top right corner. An empty slot shows the key's silhouette;
    /// the gold key in each slot is one icon of the panel.
    /// </summary>
    public static UI_PanelKey AddKeyPanel(RectTransform canvasRoot)
    {
        var holder = UiNodes.Create("UI_PanelKey", canvasRoot.transform, new Vector2(1, 0), new Vector2(1, 0), new Vector2(-30, 40), new Vector2(350, 124));
        // The pivot puts the panel's top right corner at the given point, 30 in from the right
        // edge and 40 down. With a centred pivot, half the width of 350 would count from there and
        // reach 145 past the edge.
        holder.pivot = new Vector2(1, 0);
        var plaque = holder.AddComponent<Image>();
        plaque.color = PlaqueColor;
        plaque.cornerRadius = 62;
        plaque.raycastTarget = false;
        var panel = holder.AddComponent<UI_PanelKey>();
        for (var i = 0; i < UI_PanelKey.MaxKeys; i++)
        {
            // Slots are placed from the plaque's top left corner. With three keys the centres are
            // at 65, 175 and 285, so slots of 100 leave 15 at both ends and gaps of 10. The
            // plaque's width of 350 is fixed, so a larger MaxKeys needs a wider plaque.
            var slot = UiNodes.Create("KeySlot" + i, holder.transform, Vector2.Zero, Vector2.Zero, new Vector2(65 + (i * 110), 62), new Vector2(100, 100));
            var slotImage = slot.AddComponent<Image>();
            slotImage.color = SlotColor;
            slotImage.cornerRadius = 50;
            slotImage.raycastTarget = false;
            // The silhouette uses the same sprite as the gold key, tinted nearly black. It is 100
            // - 22 = 78 wide against 100 - 14 = 86 for the gold key, so a key that is switched on
            // covers it.
            var empty = UiNodes.Create("Empty", slot.transform, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-22, -22)).AddComponent<Image>();
            empty.sprite = KeySprite;
            empty.color = EmptyKeyColor;
            empty.raycastTarget = false;
            // Icons are added from left to right, so KeyList index i is the icon in slot i.
            panel.KeyList.Add(BuildKeyIcon(slot.transform));
        }

        return panel;
    }

    /// <summary>The call panel at the top of the screen, hidden until a stage calls.</summary>
    public static UI_MessageCall AddMessageCall(RectTransform canvasRoot)
    {
        // The holder covers the whole canvas and carries the component, while the visible parts
        // hang under the panel. Only the panel is switched off below, so the component's object
        // stays active.
        var holder = UiNodes.Create("UI_MessageCall", canvasRoot.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var call = holder.AddComponent<UI_MessageCall>();

        // The panel is centred across the screen with its middle 330 below the top edge. At 230
        // high it takes the strip from 215 to 445.
        var panel = UiNodes.Create("Panel", holder.transform, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 330), new Vector2(980, 230));
        var background = panel.AddComponent<Image>();
        background.color = PanelColor;
        background.cornerRadius = 40;
        background.raycastTarget = false;

        // A gold band down the left edge and a gold ring round the picture mark the panel as a call.
        var band = UiNodes.Create("Band", panel.transform, new Vector2(0, 0), new Vector2(0, 1), new Vector2(20, 0), new Vector2(40, -24)).AddComponent<Image>();
        band.color = AccentColor;
        band.cornerRadius = 20;
        band.raycastTarget = false;
        // The ring's 196 against the picture's 180 leaves a rim of 8 all round. Each radius is
        // half its width, which gives circles.
        var ring = UiNodes.Create("AvatarRing", panel.transform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(150, 0), new Vector2(196, 196)).AddComponent<Image>();
        ring.color = AccentColor;
        ring.cornerRadius = 98;
        ring.raycastTarget = false;

        var avatar = UiNodes.Create("Avatar", panel.transform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(150, 0), new Vector2(180, 180)).AddComponent<Image>();
        avatar.cornerRadius = 90;
        avatar.raycastTarget = false;

        // The size is added to the panel's: the text is 980 - 340 = 640 wide and, moved 140 right,
        // runs from 310 to 950. The ring ends at 248, so long lines do not run under the picture.
        var text = UiNodes.Create("TxtMessage", panel.transform, Vector2.Zero, Vector2.One, new Vector2(140, 0), new Vector2(-340, -40)).AddComponent<Text>();
        text.fontSize = 44;
        text.color = InkColor;
        text.alignment = TextAlignment.MiddleLeft;
        text.bold = true;

        panel.gameObject.SetActive(false);
        call.Panel = panel.gameObject;
        call.Avatar = avatar;
        call.TxtMessage = text;
        // The atlas is given the picture names a call may use. A new picture must therefore be
        // added to AvatarPictures as well.
        call.AvatarAtlas = new SpriteAtlas("avatars", AvatarPictures());
        // The lists are copies of the static arrays below. The arrays are readonly only as
        // references, so handing them out directly would let a change in one panel alter the lines
        // of the next.
        call.CarMessageList = new List<string>(CarCalls);
        call.CarMessageEndList = new List<string>(CarThanks);
        call.AmbulanceMessageList = new List<string>(AmbulanceCalls);
        call.FireTruckMessageList = new List<string>(FireCalls);
        call.PoliceMessageList = new List<string>(PoliceCalls);
        call.TruckMessageList = new List<string>(TruckCalls);
        return call;
    }

    /// <summary>Gives a vehicle template its engine sound: a looping source with the engine of its kind.</summary>
    public static SoundVehicle AddEngineSound(GameObject vehicle, VehicleType type)
    {
        // The source is added and given its clip and volume before SoundVehicle receives it.
        // Looping is requested on SoundVehicle, not on the source, and 0.35 keeps the engine well
        // below full volume.
        var source = vehicle.AddComponent<AudioSource>();
        source.clip = SoundLibrary.Get(EngineClip(type));
        source.volume = 0.35f;
        var engine = vehicle.AddComponent<SoundVehicle>();
        engine.Audio = source;
        engine.IsLoop = true;
        return engine;
    }

    /// <summary>
    /// Gives the name of a clip, which AddEngineSound looks up in SoundLibrary. The fire truck and
    /// the truck share the heavy engine; a type without its own case, such as one added later, gets
    /// the car engine and raises no error.
    /// </summary>
    public static string EngineClip(VehicleType type) => type switch
    {
        VehicleType.Airplane => SoundNames.EnginePropeller,
        VehicleType.Helicopter => SoundNames.EngineRotor,
        VehicleType.FireTruck or VehicleType.Truck => SoundNames.EngineHeavy,
        _ => SoundNames.EngineCar,
    };

    /// <summary>Every picture a call can name.</summary>
    public static IEnumerable<string> AvatarPictures()
    {
        // Names are produced one at a time as the caller reads them: 16 passengers, numbers 0 to
        // 15, then the four service pictures, 20 in all. The count must match the numbered
        // pictures that exist.
        for (var i = 0; i < PassengerAvatarCount; i++)
        {
            yield return UI_MessageCall.AvatarPrefix + i;
        }

        yield return UI_MessageCall.DoctorPicture;
        yield return UI_MessageCall.FireTruckPicture;
        yield return UI_MessageCall.PolicePicture;
        yield return UI_MessageCall.CargoPicture;
    }

    /// <summary>
    /// Builds the gold key of one slot, switched off, so that a new panel shows empty slots. It
    /// returns the object and not the image, because collecting a key is shown by switching the
    /// object on.
    /// </summary>
    private static GameObject BuildKeyIcon(Transform slot)
    {
        var key = UiNodes.Create("Key", slot, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-14, -14));
        var image = key.AddComponent<Image>();
        image.sprite = KeySprite;
        image.raycastTarget = false;
        key.gameObject.SetActive(false);
        return key.gameObject;
    }

    /// <summary>
    /// Requests for a ride, copied to CarMessageList. The service arrays below feed the list of
    /// their own vehicle in the same way, and lines can be added or removed without changing other
    /// code here.
    /// </summary>
    private static readonly string[] CarCalls =
    {
        "Hi! Could you pick me up at the bus stop?",
        "I'm running late for work. Can you give me a lift?",
        "Taxi! I'm waiting by the corner, see you soon!",
        "Hello! I need a ride to the station, please.",
        "Could you come and get me? My feet are tired!",
        "Big day ahead of me, a quick ride would be great!",
        "Hey there! I'm the one waving on the sidewalk.",
        "Please hurry, my friends are waiting downtown!",
        "Hi! I'd love a ride to the park, it's such a nice day.",
        "My bus just left without me. Can you help?",
    };

    /// <summary>
    /// Lines for the end of a ride, copied to CarMessageEndList. Cars are the only kind given a
    /// second list here, so the other arrays hold calls alone.
    /// </summary>
    private static readonly string[] CarThanks =
    {
        "Thanks for the ride, have a great day!",
        "That was quick! Here's a little tip for you.",
        "Smooth driving! I'll call you again.",
        "We made it on time, you're the best!",
        "What a comfy ride, thank you!",
        "Right to my door, thanks a lot!",
        "Five stars from me!",
        "See you next time, driver!",
    };

    private static readonly string[] AmbulanceCalls =
    {
        "Emergency! A patient needs help on Main Street.",
        "Someone fell off a bike nearby, please hurry!",
        "A patient is waiting, bring them to the hospital!",
        "Quick, a patient needs a ride to the hospital!",
        "Calling all ambulances: someone needs help near the park.",
        "A patient is feeling dizzy, please get there fast!",
        "The hospital is ready, bring the patient in safely.",
        "Drive carefully but quickly, a patient is counting on you!",
        "Someone twisted an ankle at the market. Can you help?",
    };

    private static readonly string[] FireCalls =
    {
        "Fire! A house is burning down the road!",
        "Smoke is pouring out of a building, hurry!",
        "Bring the hose, there's a fire near the square!",
        "Quick, the flames are spreading, we need water!",
        "Fire alarm downtown, every second counts!",
        "A kitchen fire got out of hand, please help!",
        "Get the water ready, the fire is just ahead!",
        "Everyone is out safe, now put out that fire!",
    };

    private static readonly string[] PoliceCalls =
    {
        "Robbers spotted near the bank, stop them!",
        "All units: thieves are getting away downtown!",
        "Someone grabbed a bag at the market, after them!",
        "Suspects heading your way, be ready!",
        "The jewellery shop alarm is ringing, go check it out!",
        "Bandits are blocking the road ahead, clear the way!",
        "Catch those crooks before they escape!",
        "A getaway is under way, the city needs you!",
    };

    private static readonly string[] TruckCalls =
    {
        "Hi! A load of boxes is waiting at the warehouse.",
        "Could you deliver this cargo across town?",
        "The shop is out of stock, bring the goods please!",
        "New bikes are ready for pick-up, handle with care!",
        "Load up and drive safely, the customers are waiting!",
        "A big delivery today, let's get it there on time!",
        "The market needs fresh supplies. Can you help?",
        "Pick up the crates and bring them to the depot!",
    };
}

using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Framework;

/// <summary>The scene's sound-switch components that are enabled now, so a change of the switch reaches them at once.</summary>
internal sealed class SoundSwitchFollowers
{
    private readonly List<Nuv_SoundEnable> _followers = new();

    public static SoundSwitchFollowers Of(World world) => world.State<SoundSwitchFollowers>();

    public int Count => _followers.Count;

    public void Add(Nuv_SoundEnable follower) => _followers.Add(follower);

    public void Remove(Nuv_SoundEnable follower) => _followers.Remove(follower);

    public void Apply(bool soundOn)
    {
        // Backwards: a source switched off may switch its own follower off with it.
        for (var i = _followers.Count - 1; i >= 0; i--)
        {
            if (i < _followers.Count)
            {
                _followers[i].Follow(soundOn);
            }
        }
    }
}

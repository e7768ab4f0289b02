using System.Diagnostics.CodeAnalysis;

// The one listed exception to the naming rules: the scene-graph and time vocabulary that game code is
// written in keeps its familiar lower-case spelling. The type names that the game's design gives are
// listed in docs/design-names.md.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:MissionDrive.Engine.Scenes.Component.gameObject", Justification = "Engine vocabulary")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:MissionDrive.Engine.Scenes.Component.transform", Justification = "Engine vocabulary")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:MissionDrive.Engine.Scenes.Component.name", Justification = "Engine vocabulary")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:MissionDrive.Engine.Scenes.Component.tag", Justification = "Engine vocabulary")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:MissionDrive.Engine.Scenes.Component.enabled", Justification = "Engine vocabulary")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:MissionDrive.Engine.Scenes.Component.isActiveAndEnabled", Justification = "Engine vocabulary")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:MissionDrive.Engine.Scenes.GameObject.name", Justification = "Engine vocabulary")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:MissionDrive.Engine.Scenes.GameObject.tag", Justification = "Engine vocabulary")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:MissionDrive.Engine.Scenes.GameObject.transform", Justification = "Engine vocabulary")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:MissionDrive.Engine.Scenes.GameObject.activeInHierarchy", Justification = "Engine vocabulary")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:MissionDrive.Engine.Scenes.Transform.gameObject", Justification = "Engine vocabulary")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:MissionDrive.Engine.Physics.Collision.gameObject", Justification = "Engine vocabulary")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:MissionDrive.Engine.Physics.Collision.transform", Justification = "Engine vocabulary")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:MissionDrive.Engine.Audio.AudioClip.name", Justification = "Engine vocabulary")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:MissionDrive.Engine.Audio.AudioSource.time", Justification = "Engine vocabulary")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:MissionDrive.Engine.Timing.Time.time", Justification = "Engine vocabulary")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:MissionDrive.Engine.Timing.Time.deltaTime", Justification = "Engine vocabulary")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:MissionDrive.Engine.Timing.Time.unscaledDeltaTime", Justification = "Engine vocabulary")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:MissionDrive.Engine.Timing.Time.timeScale", Justification = "Engine vocabulary")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:MissionDrive.Engine.Timing.Time.frameCount", Justification = "Engine vocabulary")]

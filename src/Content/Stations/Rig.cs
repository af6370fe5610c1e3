using System.Collections.Concurrent;
using Content.Models;

namespace Content.Stations;

/// <summary>
/// The looks of one station as they are put together under its building: what stands still, what moves, and what
/// follows its work. A station's view takes the animators and the puffs.
/// </summary>
internal sealed class Rig(Node building, LevelType mart)
{
    private static readonly int IsCrafting = Animator.StringToHash("IsCrafting");
    private static readonly int SpeedMultiplier = Animator.StringToHash("SpeedMultiplier");
    private static readonly ConcurrentDictionary<(string, LevelType), Mesh> Built = new();

    public Node Building => building;
    public LevelType Mart => mart;
    public Livery Paint { get; } = Livery.Of(mart);
    public List<Animator> Animators { get; } = [];

    /// <summary>Played for as long as the station works.</summary>
    public List<ParticleEmitter> Puffs { get; } = [];

    /// <summary>Played when a product hops out.</summary>
    public ParticleEmitter? Hop { get; set; }

    /// <summary>Eases from 0 to 1 as work starts, and back as it stops.</summary>
    public static float Working(Animator animator) => animator.Blend(IsCrafting, 0.25f);

    /// <summary>Seconds of work so far, quickened by upgrades: a cycle driven by it runs only while working.</summary>
    public static float WorkTime(Animator animator) =>
        animator.Travel(IsCrafting) * Math.Clamp(animator.GetFloat(SpeedMultiplier), 1, 2.5f);

    /// <summary>A mesh made once for each mart, as a mart has several stations alike.</summary>
    public Mesh Once(string name, Func<Livery, MeshBuilder> build) =>
        Built.GetOrAdd((name, mart), _ => build(Paint).Build());

    public void Still(Mesh mesh, Surface surface = Surface.Solid) => building.Add("Model").ShowStatic(mesh, surface);

    public Node Part(string name, Vector3 position, Mesh mesh, Surface surface = Surface.Solid) =>
        building.Add(name, position).Show(mesh, surface);

    public void Motion(Action<Animator> pose) => Animators.Add(building.Attach(new Animator(pose)));

    public void PuffWhileWorking(ParticleEffect effect, Vector3 position) => Puffs.Add(building.Emit(effect, position));

    public void PuffAlways(ParticleEffect effect, Vector3 position) =>
        building.Emit(effect, position, playOnEnable: true);
}

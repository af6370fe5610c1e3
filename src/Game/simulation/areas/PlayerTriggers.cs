using Game.Character;

namespace Game.Areas;

/// <summary>An area's comings and goings, for the player only.</summary>
public static class PlayerTriggers
{
    public static Observable<CharacterView> PlayerEntered(this TriggerArea area) => OnlyPlayer(area.Entered);

    public static Observable<CharacterView> PlayerExited(this TriggerArea area) => OnlyPlayer(area.Exited);

    /// <summary>
    /// Calls <paramref name="onEnter"/> each time the player steps in, with a lifetime that ends when the player steps
    /// out, the area is hidden or the result is disposed. Timers put on that lifetime need no further care.
    /// </summary>
    public static IDisposable OnPlayerStay(this TriggerArea area, Action<Lifetime> onEnter)
    {
        var current = new SerialDisposable();
        Lifetime? watched = null;
        void EndStay() => current.Disposable = null;
        void BeginStay(CharacterView player)
        {
            if (watched != area.WhileEnabled)
                (watched = area.WhileEnabled).OnEnd(EndStay);
            var stay = new Lifetime();
            current.Disposable = stay;
            onEnter(stay);
        }

        return Disposable.Combine(
            area.PlayerEntered().Subscribe(BeginStay),
            area.PlayerExited().Subscribe(_ => EndStay()),
            current
        );
    }

    private static Observable<CharacterView> OnlyPlayer(Observable<Body> bodies) =>
        bodies.Select(body => body.Node.Get<CharacterView>()).WhereNotNull();
}

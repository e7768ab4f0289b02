using System.Collections;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;

namespace MissionDrive.Game.UI.Popups;

/// <summary>
/// The world's open popups in priority order: the one drawn on top first. Popups join with their canvas, so
/// the order is the drawing order (a higher sorting order above, a later sibling above an earlier one);
/// those of an unloaded scene drop out. The back key, the bot and the tests read it; walking it allocates
/// nothing.
/// </summary>
public sealed class OpenPopups : IEnumerable<IPopup>
{
    private readonly List<(IPopup Popup, int Layer)> _popups = new();
    private readonly List<IPopup> _found = new();

    public static OpenPopups Current => World.Current.State<OpenPopups>();

    /// <summary>The open popup that answers first, or null when none is open.</summary>
    public IPopup? Top
    {
        get
        {
            foreach (var popup in this)
            {
                return popup;
            }

            return null;
        }
    }

    /// <summary>Adds every popup under <paramref name="canvas"/>, open or not, at the canvas's sorting order.</summary>
    public void Add(Canvas canvas)
    {
        _popups.RemoveAll(entry => !entry.Popup.IsAlive);
        _found.Clear();
        canvas.gameObject.GetComponentsInChildren(_found, includeInactive: true);
        for (var i = 0; i < _found.Count; i++)
        {
            // Above every popup of the same or a lower layer added before.
            var at = 0;
            while (at < _popups.Count && _popups[at].Layer > canvas.SortingOrder)
            {
                at++;
            }

            _popups.Insert(at, (_found[i], canvas.SortingOrder));
        }

        _found.Clear();
    }

    public Enumerator GetEnumerator() => new(_popups);

    IEnumerator<IPopup> IEnumerable<IPopup>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks the open popups, top first.</summary>
    public struct Enumerator : IEnumerator<IPopup>
    {
        private readonly List<(IPopup Popup, int Layer)> _popups;
        private int _index;

        internal Enumerator(List<(IPopup Popup, int Layer)> popups)
        {
            _popups = popups;
            _index = -1;
        }

        public readonly IPopup Current => _popups[_index].Popup;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (++_index < _popups.Count)
            {
                var popup = _popups[_index].Popup;
                if (popup.IsAlive && popup.IsShow)
                {
                    return true;
                }
            }

            return false;
        }

        public void Reset() => _index = -1;

        public readonly void Dispose()
        {
        }
    }
}

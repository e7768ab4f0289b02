/*
 * Answers searches by scanning the world's flat object or component list from the start, so the
 * cost grows with the size of the world. Single lookups stop at the first match, which is the
 * earliest in the list.
 */
namespace MissionDrive.Engine.Scenes;

/// <summary>Finding a world's live objects and components by name or type, in creation order.</summary>
internal sealed class ObjectQueries
{
    private readonly WorldContents _contents;

    public ObjectQueries(WorldContents contents) => _contents = contents;

    public GameObject? FindByName(string objectName)
    {
        var objects = _contents.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (!o.IsDestroyed && o.activeInHierarchy && o.name == objectName)
            {
                return o;
            }
        }

        return null;
    }

    public T? FindObjectOfType<T>(bool includeInactive) where T : class
    {
        var components = _contents.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            // includeInactive lifts only the activity check; a component that is no longer alive
            // is skipped either way.
            if (c is T match && c.IsAlive && (includeInactive || c.gameObject.activeInHierarchy))
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>
    /// Appends to results and does not clear it, so a caller reusing a list must empty it first.
    /// </summary>
    public void FindObjectsOfType<T>(List<T> results, bool includeInactive) where T : class
    {
        var components = _contents.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is T match && c.IsAlive && (includeInactive || c.gameObject.activeInHierarchy))
            {
                results.Add(match);
            }
        }
    }
}

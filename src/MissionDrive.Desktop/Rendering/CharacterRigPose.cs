/*
 * Looks up a character's limbs by name and remembers where the body and legs rest, so a poser can
 * offset them from fixed positions. Find is the way in: it requires a body, accepts any other limb
 * as missing, and the private constructor then reads the rest positions.
 */
using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Desktop.Rendering;

/// <summary>The limb transforms of one character and their rest pose, found once by name.</summary>
internal sealed class CharacterRigPose
{
    private CharacterRigPose(Transform root, Transform body, Transform? head, Transform? armL, Transform? armR, Transform? legL, Transform? legR)
    {
        Root = root;
        Body = body;
        Head = head;
        ArmL = armL;
        ArmR = armR;
        LegL = legL;
        LegR = legR;
        // Rest positions are read only here, so the rig must be found before the character is
        // first posed; one found mid-fall would take the sunken position as its rest.
        BodyRest = body.localPosition;
        // Zero only fills the gap for a missing leg.
        LegLRest = legL?.localPosition ?? Vector3.Zero;
        LegRRest = legR?.localPosition ?? Vector3.Zero;
    }

    public Transform Root { get; }

    public Transform Body { get; }

    public Transform? Head { get; }

    public Transform? ArmL { get; }

    public Transform? ArmR { get; }

    public Transform? LegL { get; }

    public Transform? LegR { get; }

    public Vector3 BodyRest { get; }

    public Vector3 LegLRest { get; }

    public Vector3 LegRRest { get; }

    /// <summary>The rig under <paramref name="root"/>, or null when it has no "Body" to pose.</summary>
    public static CharacterRigPose? Find(Transform root)
    {
        var body = Child(root, "Body");
        if (body == null)
        {
            return null;
        }

        return new CharacterRigPose(root, body, Child(root, "Head"), Child(root, "ArmL"), Child(root, "ArmR"), Child(root, "LegL"), Child(root, "LegR"));
    }

    /// <summary>Depth-first search by name below <paramref name="node"/>.</summary>
    private static Transform? Child(Transform node, string name)
    {
        // All direct children are compared before any is descended into, so a "Body" right under
        // the node wins over one nested inside an earlier sibling. The node itself is not
        // compared.
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].gameObject.name == name)
            {
                return children[i];
            }
        }

        for (var i = 0; i < children.Count; i++)
        {
            var found = Child(children[i], name);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }
}

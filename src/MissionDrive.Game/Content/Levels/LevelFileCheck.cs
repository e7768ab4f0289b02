/*
 * Checks the meaning of an already parsed level and hands back the first broken rule as a field
 * path and a message, or null when every rule here holds. LevelFileReader.Read calls FindProblem
 * after LevelFileBounds.FindShapeProblem has refused oversized lists and null entries in the lists
 * it covers, and before FindPlaceProblem, which relies on the vectors being proven here.
 * FindProblem walks the level section by section and passes stages, crossings and landmarks to
 * helpers, each given the path so far so it can append its own field name. Nothing is changed or
 * kept between calls.
 */
using MissionDrive.Game.Content.Art;

namespace MissionDrive.Game.Content.Levels;

/// <summary>The content rules a level file must keep for the stages, traffic and the win to work.</summary>
internal static class LevelFileCheck
{
    /// <summary>The nearest a landmark's front may come to the route's centre line: the back of the sidewalk.</summary>
    public const float LandmarkNearest = SceneryArt.RoadHalfWidth + SceneryArt.SidewalkWidth;

    /// <summary>
    /// Returns at the first problem, so the order of the sections decides which one is reported
    /// when a file has several. The path is built from indexes counted from 0: a robber group
    /// without robbers in the third stage comes back as "Stages[2].Robbers[0].Count".
    /// </summary>
    public static (string Field, string Message)? FindProblem(LevelFile level)
    {
        if (level.Route == null || level.Route.Count < 2)
        {
            return ("Route", "needs at least two points");
        }

        // Must pass before the route is measured: FindPlaceProblem turns a point that is not three
        // numbers long into the zero vector, which would give a wrong length instead of an error.
        for (var i = 0; i < level.Route.Count; i++)
        {
            if (!IsVector(level.Route[i]))
            {
                return ("Route[" + i + "]", "must be three numbers [x, y, z]");
            }
        }

        if (level.Stages == null || level.Stages.Count == 0)
        {
            return ("Stages", "needs at least one stage");
        }

        // Only zero or not zero matters. Counting waits for CheckStage to accept the stage, so a
        // broken stage is reported before a missing finish.
        var finishCount = 0;
        for (var i = 0; i < level.Stages.Count; i++)
        {
            var problem = CheckStage(level.Stages[i], "Stages[" + i + "]");
            if (problem != null)
            {
                return problem;
            }

            if (level.Stages[i].InFinishList)
            {
                finishCount++;
            }
        }

        if (finishCount == 0)
        {
            return ("Stages", "has no stage with InFinishList, so the level could never be won");
        }

        // Takes the whole list and runs after the loop, so every stage it is given has already
        // passed CheckStage on its own.
        var cargoOrder = LevelCargoCheck.CheckOrder(level.Stages);
        if (cargoOrder != null)
        {
            return cargoOrder;
        }

        // Null counts as no traffic here, as it does for keys and bystanders below. Through
        // LevelFileReader a null list is refused earlier by the shape check, so the fallback
        // matters to a caller that skips that step.
        var traffic = level.Traffic ?? Array.Empty<LevelCrossing>();
        for (var i = 0; i < traffic.Count; i++)
        {
            var problem = CheckCrossing(traffic[i], "Traffic[" + i + "]");
            if (problem != null)
            {
                return problem;
            }
        }

        var keys = level.Keys ?? Array.Empty<LevelKey>();
        for (var i = 0; i < keys.Count; i++)
        {
            if (!IsFraction(keys[i].At))
            {
                return ("Keys[" + i + "].At", "must be between 0 and 1, was " + LevelFileReader.Number(keys[i].At));
            }
        }

        var bystanders = level.Bystanders ?? Array.Empty<LevelBystander>();
        for (var i = 0; i < bystanders.Count; i++)
        {
            if (!IsFraction(bystanders[i].At))
            {
                return ("Bystanders[" + i + "].At", "must be between 0 and 1, was " + LevelFileReader.Number(bystanders[i].At));
            }

            if (!IsVector(bystanders[i].Offset))
            {
                return ("Bystanders[" + i + "].Offset", "must be three numbers [x, y, z]");
            }
        }

        // Zero passes here, unlike a landmark's Side, which has to be 1 or -1.
        if (level.SeaSide is < -1 or > 1)
        {
            return ("SeaSide", "must be 1 (right), -1 (left) or 0, was " + level.SeaSide);
        }

        // FindShapeProblem does not look at Landmarks, so a null list can get this far; it counts
        // as having none.
        return CheckLandmarks(level.Landmarks ?? Array.Empty<LevelLandmark>());
    }

    private static (string, string)? CheckLandmarks(IReadOnlyList<LevelLandmark> landmarks)
    {
        for (var i = 0; i < landmarks.Count; i++)
        {
            var field = "Landmarks[" + i + "]";
            if (!IsFraction(landmarks[i].At))
            {
                return (field + ".At", "must be between 0 and 1, was " + LevelFileReader.Number(landmarks[i].At));
            }

            if (landmarks[i].Side is not (1 or -1))
            {
                return (field + ".Side", "must be 1 (right) or -1 (left), was " + landmarks[i].Side);
            }

            // Written as a negated comparison so that NaN, for which every comparison is false, is
            // refused too. A distance exactly equal to LandmarkNearest passes.
            if (!(landmarks[i].Distance >= LandmarkNearest))
            {
                return (field + ".Distance", "must be at least " + LevelFileReader.Number(LandmarkNearest) + " so it stands behind the sidewalk, was " + LevelFileReader.Number(landmarks[i].Distance));
            }
        }

        return null;
    }

    /// <summary>
    /// Checks what all kinds share first, then only the part its Kind uses: a Police stage with an
    /// empty Patients list is fine, an Ambulance stage with one is refused.
    /// </summary>
    private static (string, string)? CheckStage(LevelStage stage, string field)
    {
        if (!IsFraction(stage.At))
        {
            return (field + ".At", "must be between 0 and 1, was " + LevelFileReader.Number(stage.At));
        }

        // Target may be left out at this point; whether its absence is allowed depends on the kind
        // and on InFinishList, decided in the switch.
        if (stage.Target != null && !IsVector(stage.Target))
        {
            return (field + ".Target", "must be three numbers [x, y, z]");
        }

        switch (stage.Kind)
        {
            // Has to stand before the plain Car and Ambulance cases, because the first matching
            // case wins. The guard covers both kinds: a Car stage in the finish list without a
            // Target stops here, while the same stage outside the list goes on to its passenger
            // check.
            case LevelStageKind.Car or LevelStageKind.Ambulance when stage.InFinishList && stage.Target == null:
                return (field + ".Target", "is missing on a stage in the finish list: a pick-up never reports a finish, so the level could never be won; a drop-off needs its Target");
            case LevelStageKind.Car:
                if (stage.Characters == null || stage.Characters.Count == 0)
                {
                    return (field + ".Characters", "needs at least one passenger");
                }

                for (var i = 0; i < stage.Characters.Count; i++)
                {
                    if (!IsVector(stage.Characters[i].Offset))
                    {
                        return (field + ".Characters[" + i + "].Offset", "must be three numbers [x, y, z]");
                    }
                }

                break;
            case LevelStageKind.Ambulance:
                if (stage.Patients == null || stage.Patients.Count == 0)
                {
                    return (field + ".Patients", "needs at least one patient");
                }

                for (var i = 0; i < stage.Patients.Count; i++)
                {
                    if (!IsVector(stage.Patients[i].Offset))
                    {
                        return (field + ".Patients[" + i + "].Offset", "must be three numbers [x, y, z]");
                    }

                    if (stage.Patients[i].Doctors < 1 || stage.Patients[i].Doctors > 4)
                    {
                        return (field + ".Patients[" + i + "].Doctors", "must be 1 to 4, was " + stage.Patients[i].Doctors);
                    }
                }

                break;
            case LevelStageKind.FireTruck:
                return CheckFireSite(stage.FireSite, field + ".FireSite");
            case LevelStageKind.Police:
                return CheckRobbers(stage.Robbers, field + ".Robbers");
            case LevelStageKind.Truck:
                return LevelCargoCheck.CheckStage(stage, field);
        }

        // The format describes every stage kind; the game cannot stage cargo work yet.
        if (stage.Kind is not (LevelStageKind.Car or LevelStageKind.Ambulance or LevelStageKind.FireTruck or LevelStageKind.Police))
        {
            // Car and Ambulance stages that passed arrive at the test above by break, while
            // FireTruck, Police and Truck have already returned from the switch. This refusal is
            // therefore met by a kind that has no case there.
            return (field + ".Kind", "'" + stage.Kind + "' stages cannot be played in this version");
        }

        return null;
    }

    private static (string, string)? CheckFireSite(LevelFireSite? site, string field)
    {
        // A missing site is reported under Offset as well. A site that merely omits Offset keeps
        // the [0, 0, 0] default of LevelFireSite and passes.
        if (site == null || !IsVector(site.Offset))
        {
            return (field + ".Offset", "must be three numbers [x, y, z]");
        }

        // Tied to PropArt.MaxFires, so changing that constant moves both the limit and the
        // message. The cap in LevelFileBounds is a separate, general one per stage.
        if (site.Fires < 1 || site.Fires > PropArt.MaxFires)
        {
            return (field + ".Fires", "must be 1 to " + PropArt.MaxFires + ", was " + site.Fires);
        }

        return null;
    }

    private static (string, string)? CheckRobbers(IReadOnlyList<LevelRobbers>? gangs, string field)
    {
        if (gangs == null || gangs.Count == 0)
        {
            return (field, "needs at least one robber group");
        }

        for (var i = 0; i < gangs.Count; i++)
        {
            var gang = gangs[i];
            var at = field + "[" + i + "]";
            if (!IsVector(gang.Offset))
            {
                return (at + ".Offset", "must be three numbers [x, y, z]");
            }

            if (gang.Count < 1 || gang.Count > RobberArt.MaxRobbers)
            {
                return (at + ".Count", "must be 1 to " + RobberArt.MaxRobbers + ", was " + gang.Count);
            }

            // Zero cars is valid, a group on foot, whereas Count above needs at least one robber.
            if (gang.Cars < 0 || gang.Cars > RobberArt.MaxCars)
            {
                return (at + ".Cars", "must be 0 to " + RobberArt.MaxCars + ", was " + gang.Cars);
            }
        }

        return null;
    }

    /// <summary>
    /// Sets the lower limits of a crossing; the upper limit on Length and the finite Angle are
    /// checked later by FindPlaceProblem.
    /// </summary>
    private static (string, string)? CheckCrossing(LevelCrossing crossing, string field)
    {
        if (!IsFraction(crossing.At))
        {
            return (field + ".At", "must be between 0 and 1, was " + LevelFileReader.Number(crossing.At));
        }

        if (!(crossing.Speed > 0))
        {
            return (field + ".Speed", "must be greater than 0, was " + LevelFileReader.Number(crossing.Speed));
        }

        // The limit itself is excluded: 4 is refused, 4.5 passes. The negated form refuses NaN, as
        // it does for Speed and Delay.
        if (!(crossing.Length > 4))
        {
            return (field + ".Length", "must be greater than 4, was " + LevelFileReader.Number(crossing.Length));
        }

        if (crossing.Cars == null || crossing.Cars.Count == 0)
        {
            return (field + ".Cars", "needs at least one car");
        }

        for (var i = 0; i < crossing.Cars.Count; i++)
        {
            var car = crossing.Cars[i];
            if (!(car.Delay > 0))
            {
                return (field + ".Cars[" + i + "].Delay", "must be greater than 0, was " + LevelFileReader.Number(car.Delay));
            }

            // Zero is allowed for Pause but not for Delay, which must be above it.
            if (car.Pause < 0)
            {
                return (field + ".Cars[" + i + "].Pause", "must not be negative, was " + LevelFileReader.Number(car.Pause));
            }
        }

        return null;
    }

    /// <summary>
    /// Both ends count, so 0 and 1 pass. NaN fails both comparisons and is refused.
    /// </summary>
    private static bool IsFraction(float value) => value >= 0 && value <= 1;

    /// <summary>
    /// Tests the length before reading any component, so null or a short array gives false instead
    /// of throwing. Finite is all it asks: [9000, 0, 0] passes here and is refused afterwards by
    /// the world limits in LevelFileBounds.
    /// </summary>
    internal static bool IsVector(float[]? value) => value != null && value.Length == 3 && float.IsFinite(value[0]) && float.IsFinite(value[1]) && float.IsFinite(value[2]);
}

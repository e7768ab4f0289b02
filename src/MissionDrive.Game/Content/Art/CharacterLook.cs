namespace MissionDrive.Game.Content.Art;

/// <summary>Who a character is dressed as. The passenger looks come first so an index can pick one.</summary>
public enum CharacterLook
{
    PassengerCasual = 0,
    PassengerBusiness = 1,
    PassengerStudent = 2,
    PassengerElder = 3,
    PassengerTourist = 4,
    PassengerSporty = 5,
    Patient = 6,
    Doctor = 7,
    Firefighter = 8,
    Robber = 9,
    PoliceOfficer = 10,
    Worker = 11,
}

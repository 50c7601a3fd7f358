namespace Bedside.Game;

/// <summary>The looks that <see cref="GameConfig"/> keeps.</summary>
public enum CharacterModelType
{
    Random,
    Nurse,
    NotNurse,
    HumanNoNurse,
    DoctorNurse,
    Doctor,
    Janitor,
    President,
    Policeman,
    Grandma,
}

namespace Bedside.Game;

/// <summary>The fifteen treatment rooms. The member names are part of saved keys.</summary>
public enum Department
{
    None = -1,
    Room1,
    Room2,
    Room3,
    Room4,
    Room5,
    Room6,
    Room7,
    Room8,
    Room9,
    Room10,
    Room11,
    Room12,
    Room13,
    Room14,
    Room15,
}

using Bedside.Game;

namespace Bedside.Tests;

/// <summary>The feelings game's patient in the hospital line.</summary>
public sealed class EmotionsSortDeskPatientTests : DeskTests
{
    /// <summary>The president is a patient of the talking room like any other VIP: the level choice can pick them, and the call has its banner.</summary>
    [Fact]
    public void ThePresidentCanBeChosenForTheTalkingRoomAndHasACall()
    {
        Open("Medium", 2);
        var game = new MiniGameType(MiniGameNames.EmotionsSort);
        var vip = Configs.LevelConfigs.GetAssociatedData(game, isVip: true);
        Assert.NotNull(vip);
        var room = Configs.LevelConfigs.GetAssociatedData(vip.Department);
        Assert.Equal((game, false), (room!.AssociatedGame, room.IsVip));
        Assert.Contains(Configs.ViewConfigs.VipLevels, call => call.MiniGame == MiniGameNames.EmotionsSort);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APatientShowsItsBubbleAtTheDeskAndAVipPresidentCallsOnceInstead(bool vip)
    {
        Open("Medium", 2);
        var calls = new List<string>();
        EventManager.OnVipPatientArrived += (game, _) => calls.Add(game);
        var template = Configs.GameConfigs.EmotionsSortPatientObject;
        Assert.IsType<EmotionsSortPatientController>(template);
        var patient = (EmotionsSortPatientController)template.Owner.Copy().Require<PatientController>();
        var paths = new MovementPaths { Paths = [new PathData { Path = [new(0, 0, -3), new(0, 0, -1.5f), new(0, 0, 0)] }] };
        var game = new DepartmentAssociatedData { AssociatedGame = new MiniGameType(MiniGameNames.EmotionsSort), IsVip = vip, MiniGameAssociatedIcon = Bedside.Content.Icons.Tick };

        patient.InitializePatient(1, paths, game);
        var look = (CharacterModel)patient.GetCurrentPatientData()[1];
        Assert.Same(Configs.GameConfigs.GetCharacterModelForType(vip ? CharacterModelType.President : CharacterModelType.HumanNoNurse), look);
        patient.MoveToNextPoint();
        var bubble = patient.Owner.Find("Speech bubble")!;
        Assert.True(Stage.AdvanceUntil(() => vip ? calls.Count > 0 : bubble.LocalScale.X > 0.99f, 900), "never reached the desk");

        // Asked again at the desk, it stays where it is and does not call a second time.
        patient.MoveToNextPoint();
        Stage.Advance(120);
        Assert.Equal(vip ? [MiniGameNames.EmotionsSort] : [], calls);
        Assert.Equal(vip ? 0f : 1f, bubble.LocalScale.X, 0.01f);
        patient.UnLoadPatient();
        Assert.Equal(0, Faults.Count);
    }
}

using Bedside.Content;
using Bedside.Game;
using Bedside.Playtest;

namespace Bedside.Tests;

/// <summary>The delivery run played from the desk by its automatic player, by the pointer alone, as the game verb plays it.</summary>
public sealed class DeliveryGamePlayTests : DeskTests
{
    [Theory]
    [InlineData("Medium", 3)]
    [InlineData("VeryLowEnd", 8)]
    public void EveryShippedRowIsWonAndAKeptSceneStartsTheNextLevelFresh(string tier, int seed)
    {
        var desk = Open(tier, seed);
        int rows = desk.RowsOf(MiniGameNames.DeliveryGame);
        Assert.True(rows >= 12);
        bool keeps = Keeps(tier);
        LobbyPerson? receptionist = null;
        Vector3[]? props = null;
        for (int row = 1; row <= rows; row++)
        {
            Assert.True(desk.Play(new DeliveryGamePlayer(), row), $"row {row} was not won");
            Assert.Equal(0, Faults.Count);
            Assert.Equal(keeps ? 1 : 0, Scenes.All.Count(scene => scene.Name == MiniGameNames.DeliveryGame));
            if (!keeps)
            {
                continue;
            }

            // One receptionist for the life of the scene; every door shut, every item off the stretcher, nobody dancing,
            // the arrow unhooked and the loose props back where they stood.
            var game = Scenes.FindAll<DeliveryGameController>(includeInactive: true).Single();
            var refs = game.Owner.Require<DeliveryGameRefs>();
            receptionist ??= game.ReceptionistPerson;
            Assert.Same(receptionist, game.ReceptionistPerson);
            Assert.All(refs.Door, door => Assert.False(door.IsOpen));
            Assert.All(((DeliveryGamePlayerMovement)refs.PlayerController).movingPropObject._propObjects, item => Assert.False(item.Active));
            Assert.All(((DeliveryGamePlayerMovement)refs.PlayerController).PlayersAnim, pusher => Assert.Equal(0, pusher.GetInt(DeliveryGamePlayerMovement.Dance)));
            Assert.Null(DeliveryGameEventManager.OnNavigationArrowStatus);
            Assert.All(refs.PropController.PropsInteractable, prop => Assert.Equal((Vector3.Zero, Vector3.Zero), (prop.Require<Body>().Velocity, prop.Require<Body>().AngularVelocity)));
            props ??= [.. refs.PropController.PropsInteractable.Select(prop => prop.Position)];
            Assert.Equal(props, refs.PropController.PropsInteractable.Select(prop => prop.Position));
            Assert.DoesNotContain(refs.CrowdController.People, person => person.Owner.Active);
        }
    }

    // The close-up at the end looked past the doorway into the room, and the dancing pushers, a stretcher's length
    // behind it, were two heads cut by the bottom edge or were left out; and they danced with their backs to it.
    [Fact]
    public void TheEndCloseUpShowsBothDancingPushersWholeAndFacingIt()
    {
        var desk = Open("Medium", 4);
        var player = new DeliveryGamePlayer();
        int checkedRows = 0;
        player.Photographer = moment =>
        {
            if (moment != "end")
            {
                return;
            }

            var refs = Scenes.FindAll<DeliveryGameRefs>().Single();
            var camera = Scenes.FindAll<DeliveryGameCameraController>().Single().cam;
            var size = camera.PixelSize;
            foreach (var pusher in ((DeliveryGamePlayerMovement)refs.PlayerController).PlayersAnim)
            {
                foreach (var height in new[] { 0f, 1.6f })
                {
                    var seen = camera.WorldToScreen(pusher.Owner.Position + new Vector3(0, height, 0));
                    Assert.InRange(seen.X, size.X * 0.05f, size.X * 0.95f);
                    Assert.InRange(seen.Y, size.Y * 0.05f, size.Y * 0.95f);
                }

                var facing = pusher.Owner.Forward with { Y = 0 };
                var looking = camera.Owner.Forward with { Y = 0 };
                Assert.True(Vector3.Dot(Vector3.Normalize(facing), Vector3.Normalize(looking)) < -0.5f, "a pusher dances with their back to the close-up");
            }

            checkedRows++;
        };
        Assert.True(desk.Play(player, 1));
        Assert.True(desk.Play(player, 5));
        Assert.Equal(2, checkedRows);
    }
}

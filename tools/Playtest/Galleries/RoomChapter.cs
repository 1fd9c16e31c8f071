/*
 * Plays one short scene in three shots: the customer on the way, the payment, and the bursts at
 * the desk. The stage is set up first, with the furniture from SampleProps, and the later steps
 * change the same desk, pile and figures. The pauses between them choose the moment that each
 * picture catches.
 */
using CountingHouse.Game.Actors.Figures;
using CountingHouse.Game.Actors.Figures.Looks;
using CountingHouse.Game.Theme;

namespace CountingHouse.Playtest.Galleries;

/// <summary>A small lit room in which a customer walks round a desk, pays, and sees it gain a rank.</summary>
public sealed class RoomChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        using var stage = new WorldStage();
        var room = stage.Show(SampleProps.Room).With(new NavRegion(), new NavFloor(10, 10));
        // The desk is turned by 180 degrees and its children with it, so the teller's z of -0.9
        // lands on the positive side in the room, across from the customer's goal at z -1.6. The
        // obstacle is what makes the path bend round.
        var desk = room.AddChild(stage.Show(SampleProps.Desk).Turned(180).With(new NavObstacle(2.4f, 2.4f)));
        var pile = desk.AddChild(stage.Show(SampleProps.CashPile).At(-0.95f, 0.8f, 0.1f)).Get<MeshRenderer>();
        pile.Properties.Progress = 0.4f;
        var teller = Figure.Staff(StaffRole.Teller, Livery.Town, 1);
        desk.AddChild(teller.Node.At(0, 0, -0.9f));
        var waiting = Figure.Customer(CustomerKind.Pensioner, 1);
        room.AddChild(waiting.Node.At(4.2f, 0, -1.55f).Turned(-90));
        waiting.Animator.SetTrigger(FigureMoves.Sitting);

        var customer = Figure.Customer(CustomerKind.Tycoon, 0);
        // The agent sits on a node of its own that holds the figure, so walking moves the parent
        // while the animator poses the figure below it.
        var agent = new NavAgent { Speed = 5 };
        room.AddChild(new Node().At(-0.5f, 0, 4).With(agent).Holding(customer.Node));
        // One step lets the floor, the obstacle and the agent enter the stage before a path is
        // asked for.
        stage.Step();
        agent.SetDestination(new Vector3(0.3f, 0, -1.6f));
        stage.Run(0.78);
        stage.LookAt(Vector3.UnitY, 13.5f);
        gallery.Shoot("room");

        // The path is gone once the customer has arrived; only then do both sides start their
        // moves together.
        stage.RunUntil(() => !agent.HasPath);
        agent.Node.Face(teller.Node.Position);
        customer.Animator.SetTrigger(FigureMoves.PutMoney);
        teller.Animator.SetTrigger(FigureMoves.TakeMoney);
        pile.Properties.Progress = 1;
        stage.Run(1.1);
        stage.LookAt(new Vector3(1, 1, 0), 6);
        gallery.Shoot("room-close");

        desk.Get<MeshRenderer>().Properties.EmissionColor = Color.Hex(0xFFE27A).WithAlpha(0.25f);
        desk.AddComponent(Bursts.RankUp()).Play();
        room.AddChild(new Node().At(3.5f, 1, 2)).AddComponent(Bursts.FlyingNotes()).Play();
        stage.Run(0.45);
        gallery.Shoot("room-bursts");
    }
}

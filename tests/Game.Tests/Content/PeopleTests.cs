/*
 * Builds the models of hats, customers and mart staff directly, without running the game, and
 * holds them to limits on size and triangle count.
 */
using Content.Models;

namespace Game.Tests;

public class PeopleTests
{
    [Fact]
    public void Every_hat_has_a_sound_model_on_the_head()
    {
        foreach (var id in Enum.GetValues<CustomizationId>().Where(id => id != CustomizationId.Nothing))
        {
            // Vertex distances are measured from the model's own origin, so a hat must be modelled
            // round the head's origin to pass.
            var hat = Hats.Model(id);
            Assert.True(hat.Vertices.All(vertex => vertex.Position.Length() < 1.1f), $"{id} has a stray vertex");
            Assert.True(hat.Max.Y > 0.35f, $"{id} is lost in the hair");
        }
    }

    [Fact]
    public void A_crowd_stays_cheap_to_draw()
    {
        var customers = Enumerable.Range(0, People.CustomerLookCount).Select(People.Customer);
        // The range relies on the declared order of WorkerType: values above Player, up to and
        // including CashierB, are built for each mart.
        var workers =
            from mart in Enum.GetValues<LevelType>()
            from type in Enum.GetValues<WorkerType>()
            where type is > WorkerType.Player and <= WorkerType.CashierB
            select People.Worker(mart, type);

        foreach (var person in customers.Concat(workers))
        {
            var triangles = person.Root.FindAll<MeshRenderer>().Sum(part => part.Mesh.TriangleCount);
            Assert.True(triangles <= 1500, $"{person.Root} has {triangles} triangles");
        }
    }
}

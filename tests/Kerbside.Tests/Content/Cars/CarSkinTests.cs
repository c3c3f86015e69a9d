/*
 * Checks the car skins in the shop and in the model catalogue. The shop products are read from the
 * store after a game is started, while the models are built directly from CarSkins for each type
 * of car in Catalogue.Cars. The tests share no state, so a failure in one says nothing about the
 * others.
 */
using Kerbside.Content.Cars;

namespace Kerbside.Tests.Content.Cars;

public class CarSkinTests
{
    [Fact]
    public void Every_skin_keeps_the_id_that_saved_shops_know_it_by()
    {
        // The place in this list plus one is the id, so "Classic" is 1 and "Festive" is 12. A new
        // skin goes at the end, since inserting one would shift the later ids.
        string[] byId = ["Classic", "Racer", "Vintage", "Safari", "Surf", "Wind-up", "Neon", "Candy", "Hot rod", "Critter",
            "Rocket", "Festive"];

        using var game = new GameDriver(new());
        var sold = StoreController.Database.products.OfType<CarSkinProduct>().Select(car => (car.id, car.productName));

        Assert.Equal(byId.Select((name, index) => (index + 1, name)), sold.Order());
    }

    [Fact]
    public void Every_model_keeps_to_the_triangle_budget_and_to_its_cells()
    {
        const float Overhang = 0.15f;
        // Reach takes the farther side on each axis, so a model that is off centre is measured by
        // its worse side.
        var misfits =
            from skin in CarSkins.All
            from type in Catalogue.Cars
            let mesh = skin.Model(type, 0)
            let reach = Vector3.Max(-mesh.Bounds.Min, mesh.Bounds.Max)
            where mesh.TriangleCount is < 400 or > 900 || reach.X > type.size.X / 2f + Overhang
                || reach.Z > type.size.Y / 2f + Overhang
            select $"{skin.Name} {type}: {mesh.TriangleCount} triangles, reaching {reach:0.00}";

        Assert.Equal("", string.Join("\n", misfits));
    }

    [Fact]
    public void No_two_skins_give_a_car_the_same_shape()
    {
        foreach (var type in Catalogue.Cars)
        {
            // Only vertex positions are compared, so two skins that differ in colour alone count
            // as the same shape.
            var shapes =
                CarSkins.All.Select(skin => string.Concat(skin.Model(type, 0).Vertices.Select(vertex => vertex.Position)));

            Assert.Equal(CarSkins.All.Count, shapes.Distinct().Count());
        }
    }

    [Fact]
    public void The_garage_pieces_add_up_to_the_whole_car()
    {
        foreach (var skin in CarSkins.All)
        {
            Assert.Equal(skin.Model(Catalogue.Cars[0], 0).TriangleCount, skin.GaragePieces().Sum(piece => piece.TriangleCount));
        }
    }
}

/*
 * Builds a template for each row of the pet sheet and lists them so that a pet's id is its index.
 * The unitName serves as path, as name of the object and as name of the property in PetModels, so
 * all of these change together.
 */
using DIRida;

namespace Keep.Content;

/// <summary>The pets of pets.txt, and the database that holds each at the index of its id.</summary>
internal sealed class PetAssets : IContentSource
{
    private const float Scale = 1.2f;

    public void Register(Catalog catalog) => catalog.Database(Database);

    private static Pet_DB Database()
    {
        var pets = Sheet
            .Read("units/pets/pets.txt")
            .Rows.Select(row =>
                Templates.Shared($"Pets/{row.Get<string>("unitName")}", () => Pet(row)).Require<UnitPet>()
            )
            .ToDictionary(pet => pet.prefabID);
        // Ids without a pet become null entries: ids 1, 2 and 4 give five places, with 0 and 3
        // empty. Two pets with one id, or a sheet with no rows, throw.
        return new Pet_DB { _items = [.. Enumerable.Range(0, pets.Keys.Max() + 1).Select(pets.GetValueOrDefault)] };
    }

    private static SceneObject Pet(Sheet.Row row)
    {
        Figure figure = Templates.Named<Figure>(typeof(PetModels), row.Get<string>("unitName"));
        SceneObject muzzle = new SceneObject("Muzzle").Placed(new(0, row.Get<float>("@muzzle"), 0.3f));
        SceneObject body = figure.Build().With(muzzle).Placed(default, scale: Scale);
        var pet = new UnitPet
        {
            statsList = [new Stats { critMultiplier = 2 }],
            canBeAttacked = false,
            canBeTargeted = false,
            targetMode = Unit._TargetMode.NearestToSelf,
            shootObject = Shots.Named(row.Get<string>("@shot")),
            shootPoint = [muzzle.Transform],
            turretPivot = body.Transform,
            aimInXAxis = false,
            snapAiming = false,
            animatorT = body.Transform,
            animationAttackDelay = PetClips.AttackDelay,
        };
        row.Fill(pet.statsList[0], pet);
        figure.LendClipsTo(pet);
        return new SceneObject(pet.unitName).With(pet).With(body);
    }
}

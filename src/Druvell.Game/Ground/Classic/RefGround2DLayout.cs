namespace Quorvane.Druvell;

/// <summary>
/// Where each building of a home ground sits on a square picture of it, flat (2D) or rendered (3D), and the rectangle it
/// takes in an interface area of any size.
/// </summary>
public sealed class RefGround2DLayout : Component
{
    public static int landscape3D_sprite_width = 2048;
    public static int landscape3D_sprite_height = 2048;
    public static int landscape2D_sprite_width = 1400;
    public static int landscape2D_sprite_height = 1400;

    /// <summary>The flat picture's layout. The last three stand a picture's width outside it, as the picture leaves them out.</summary>
    public static readonly List<Building> building2D_sprite =
    [
        new(FacilityType.ParkingLot, new Vector2(-226.8f, 130.5f), 533.1f, 1),
        new(FacilityType.ClubUtilities, new Vector2(300.9f, 72.5f), 528.7f, 2),
        new(FacilityType.Stadium, new Vector2(-10, -17), 729, 3),
        new(FacilityType.Therapy, new Vector2(-432.2f, -129.3f), 356.1f, 4),
        new(FacilityType.HealthCare, new Vector2(-281.5f, -243), 357.3f, 5),
        new(FacilityType.TrainingCentre, new Vector2(-1400, -1400), 10, 6),
        new(FacilityType.AdministrationOffice, new Vector2(-1400, -1400), 10, 7),
        new(FacilityType.Youth, new Vector2(-1400, -1400), 10, 8),
    ];

    /// <summary>The rendered picture's layout, set with the object that carries it.</summary>
    public List<Building> building = [];

    public static Building? Get2DBuilding(FacilityType facilityType) => building2D_sprite.Find(entry => entry.facilityType == facilityType);

    /// <summary>The building's square in an area of side <paramref name="areaSize"/>, from the flat layout; none without an entry.</summary>
    public static Rect? GetUISprite2DRect(FacilityType facilityType, float areaSize) =>
        Scaled(Get2DBuilding(facilityType), areaSize / landscape2D_sprite_width);

    public Building? Get3DBuilding(FacilityType facilityType) => building.Find(entry => entry.facilityType == facilityType);

    /// <summary>Moves a building of this layout; a facility without an entry is left out.</summary>
    public void SetPositionAndSize(FacilityType facilityType, float x, float y, float size)
    {
        if (Get3DBuilding(facilityType) is { } entry)
        {
            (entry.position, entry.size) = (new Vector2(x, y), size);
        }
    }

    public Rect? GetUISprite3DRect(FacilityType facilityType, float areaSize) =>
        Scaled(Get3DBuilding(facilityType), areaSize / landscape3D_sprite_width);

    private static Rect? Scaled(Building? entry, float k) =>
        entry is null ? null : new Rect(entry.position * k, new Vector2(entry.size * k, entry.size * k));

    /// <summary>One building's place on a reference picture, in its pixels.</summary>
    public sealed class Building
    {
        public FacilityType facilityType;
        public Vector2 position;
        public float size;

        /// <summary>The entry's place in its list, from 1.</summary>
        public int order;

        public Building()
        {
        }

        public Building(FacilityType facilityType, Vector2 position, float size, int order) =>
            (this.facilityType, this.position, this.size, this.order) = (facilityType, position, size, order);
    }
}

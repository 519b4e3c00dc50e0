namespace Quorvane.Druvell;

/// <summary>
/// The rings and sectors drawn over the squad field: each frame it finds the zone under the pointer and lights it, and it
/// can tint each zone by how many of its places hold a player.
/// </summary>
public sealed partial class SquadFieldZone : Component
{
    private const float DegreesPerRadian = 57.29578f;

    public Node field = null!;
    public Graphic? fieldLine;
    public Zone[] outsideZones = [];
    public Zone[] insideZones = [];
    public bool isHaveAnyPartHighlight;
    public int hitInPartition;
    public float ms_angle;
    public Vector2 ms;
    public Vector2 size;
    public int partition = 8;
    public Vector3 cross = new(0, 0, 1);

    /// <summary>One zone of a ring: its tinted area, its highlight and the places that lie in it.</summary>
    public sealed class Zone
    {
        public string name = "";
        public Graphic? colorArea;
        public Node? highlightArea;
        public FieldPosition[] positionsInside = [];

        public void SetZoneName(string zoneName) => name = zoneName;

        /// <summary>Zones are hit through their field's geometry, never by themselves.</summary>
        public bool IsHit(Vector2 pos) => false;

        public void SetColor(Color color)
        {
            if (colorArea is not null)
            {
                colorArea.Color = color;
            }
        }

        public void SetHighlight(bool enable) => highlightArea?.SetActive(enable);

        public int GetNumPositionInside() => positionsInside.Count(position => position.JerseyPlayer is not null);
    }

    public void ResetField() => Array.ForEach(outsideZones, zone => zone.SetHighlight(false));

    /// <summary>Lights the zone under a world point; false when the point lies outside the boundary.</summary>
    public bool CheckInFieldAndHighlight(Vector2 inputOnWorldPoint)
    {
        var (origin, halfWidth, halfHeight) = Measure();
        if (!IsInField(inputOnWorldPoint, origin, halfWidth, halfHeight))
        {
            fieldLine?.Node.SetActive(false);
            if (isHaveAnyPartHighlight)
            {
                ClearHighlights();
            }

            return false;
        }

        fieldLine?.Node.SetActive(true);
        var inner = IsInInsideZone(inputOnWorldPoint, origin, halfHeight);
        var sector = HitInPartition(inputOnWorldPoint, origin, partition);
        hitInPartition = sector;
        if (sector >= 0 && sector < outsideZones.Length)
        {
            var (lit, other) = inner ? (insideZones, outsideZones) : (outsideZones, insideZones);
            for (var i = 0; i < outsideZones.Length; i++)
            {
                ZoneAt(lit, i)?.SetHighlight(i == sector);
                isHaveAnyPartHighlight |= i == sector;
                ZoneAt(other, i)?.SetHighlight(false);
            }
        }

        return true;
    }

    /// <summary>
    /// Whether a point lies within the boundary about the origin. The polar angle of the point serves as the ellipse's
    /// parameter, and the boundary itself counts as inside.
    /// </summary>
    public bool IsInField(Vector2 pos, Vector2 origin, float dw, float dh) => (pos - origin).Length() <= BoundaryDistance(pos - origin, dw, dh);

    /// <summary>Whether a point lies in the inner ring: two circles above and below the centre joined by a band.</summary>
    public bool IsInInsideZone(Vector2 pos, Vector2 origin, float dh) => InInnerRing(pos - origin, dh / 16);

    /// <summary>The sector of a point: 0 towards the left of the field, counting clockwise; also records the angle.</summary>
    public int HitInPartition(Vector2 pos, Vector2 origin, int numPartition)
    {
        ms_angle = SectorAngle(pos - origin);
        return SectorOf(ms_angle, numPartition);
    }

    public Zone? IsHitZone(Vector2 pos, Vector2 origin) => ZoneAt(outsideZones, HitInPartition(pos, origin, partition));

    /// <summary>Green where a zone holds a player, yellow where only an outer neighbour does, red elsewhere.</summary>
    public void UpdateColorZone()
    {
        for (var i = 0; i < partition; i++)
        {
            var adjacent = outsideZones[(i - 1 + partition) % partition].GetNumPositionInside()
                + outsideZones[(i + 1) % partition].GetNumPositionInside();
            outsideZones[i].SetColor(ColorPalette.FieldArea.GetZoneColor(adjacent, outsideZones[i].GetNumPositionInside()));
            insideZones[i].SetColor(ColorPalette.FieldArea.GetZoneColor(adjacent, insideZones[i].GetNumPositionInside()));
        }
    }

    /// <summary>How far from the centre the boundary lies in the direction of an offset.</summary>
    internal static float BoundaryDistance(Vector2 offset, float dw, float dh)
    {
        var angle = MathF.Atan2(offset.Y, offset.X);
        return new Vector2(dw * MathF.Cos(angle), dh * MathF.Sin(angle)).Length();
    }

    /// <summary>Whether an offset from the centre lies in the inner ring of a field whose half height is 16 units.</summary>
    internal static bool InInnerRing(Vector2 offset, float unit) =>
        Vector2.Distance(offset, new Vector2(0, 3 * unit)) <= 7 * unit
        || Vector2.Distance(offset, new Vector2(0, -3 * unit)) <= 7 * unit
        || (MathF.Abs(offset.X) <= 7 * unit && MathF.Abs(offset.Y) <= 3 * unit);

    /// <summary>How far from the centre the inner ring reaches in a direction of unit length.</summary>
    internal static float InnerRingDistance(Vector2 direction, float unit)
    {
        float ThroughCircle(Vector2 centre)
        {
            var along = Vector2.Dot(direction, centre);
            return along + MathF.Sqrt(MathF.Max(0, (along * along) - centre.LengthSquared() + (49 * unit * unit)));
        }

        var band = MathF.Min(
            direction.X == 0 ? float.MaxValue : 7 * unit / MathF.Abs(direction.X),
            direction.Y == 0 ? float.MaxValue : 3 * unit / MathF.Abs(direction.Y));
        return MathF.Max(band, MathF.Max(ThroughCircle(new Vector2(0, 3 * unit)), ThroughCircle(new Vector2(0, -3 * unit))));
    }

    /// <summary>The angle of an offset in degrees: 0 to the left, 90 up, 180 to the right, 270 down.</summary>
    internal static float SectorAngle(Vector2 offset) => 360 - ((MathF.Atan2(offset.Y, offset.X) * DegreesPerRadian) + 180);

    internal static int SectorOf(float angle, int numPartition)
    {
        // Without sectors everything falls in the first, which then has no zone to light.
        var span = numPartition == 0 ? 0 : 360 / numPartition;
        var half = span / 2;
        return span == 0 || angle < half || angle + half > 360 ? 0 : (int)((angle + half) / span);
    }

    protected override void OnStart() => ResetField();

    /// <summary>Stopped, it lights nothing: what lay under the pointer goes dark with the rope.</summary>
    protected override void OnDisable()
    {
        fieldLine?.Node.SetActive(false);
        ClearHighlights();
    }

    protected override void OnFrame()
    {
        ms = Input.Position;
        size = field.Box.Size;
        CheckInFieldAndHighlight(ms);
    }

    private void ClearHighlights()
    {
        for (var i = 0; i < outsideZones.Length; i++)
        {
            outsideZones[i].SetHighlight(false);
            ZoneAt(insideZones, i)?.SetHighlight(false);
        }

        isHaveAnyPartHighlight = false;
    }

    private static Zone? ZoneAt(Zone[] ring, int index) => index >= 0 && index < ring.Length ? ring[index] : null;

    /// <summary>The centre and half sizes of the field as it stands in the world, zoom included.</summary>
    private (Vector2 Origin, float HalfWidth, float HalfHeight) Measure()
    {
        var corners = field.Box.WorldCorners();
        var (c0, c1, c2, c3) = (corners[0].XY, corners[1].XY, corners[2].XY, corners[3].XY);
        return (c0 + ((c2 - c0) / 2), (c3 - c0).Length() / 2, (c1 - c0).Length() / 2);
    }
}

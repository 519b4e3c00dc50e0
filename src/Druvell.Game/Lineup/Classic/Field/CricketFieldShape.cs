namespace Quorvane.Druvell;

/// <summary>
/// One fielding zone of the field drawing: a sector of an oval ring, or of an oval fan, in the zone colour and with an
/// optional textured outline. Only touches inside the triangles it drew count as hits.
/// </summary>
public sealed partial class CricketFieldShape : MeshGraphic, ILayoutElement
{
    public Color lineColor = Color.White;
    public CricketField field = new();

    /// <summary>The angle step in degrees.</summary>
    public int resolution = 10;
    public bool showLine;

    /// <summary>Whether the fill is meshed, and so whether there is anything to hit.</summary>
    public bool showField = true;
    public Color zoneColor = Color.White;
    public bool isShowField;

    /// <summary>Three corners a hit triangle, in the node's space, from the last mesh.</summary>
    public List<Vector2> colliderShape = [];

    /// <summary>The outline's width; no outline unless above 0.</summary>
    public float lineSize;

    /// <summary>How far along the outline one repeat of the texture reaches.</summary>
    public float tileSize = 30;

    private Sprite? m_Sprite;

    /// <summary>The picture that fills the shape and its outline. A new one rebuilds the mesh.</summary>
    public Sprite? sprite
    {
        get => m_Sprite;
        set
        {
            if (m_Sprite != value)
            {
                m_Sprite = value;
                Texture = value;
                InvalidateMesh();
            }
        }
    }

    /// <summary>Reads the picture in use; there is no second picture to put over it.</summary>
    public Sprite? overrideSprite
    {
        get => m_Sprite;
        set { }
    }

    public Sprite? mainTexture => Texture;

    public float minWidth => 0;

    public float preferredWidth => 0;

    public float flexibleWidth => -1;

    public float minHeight => 0;

    public float preferredHeight => 0;

    public float flexibleHeight => -1;

    public int layoutPriority => 0;

    float ILayoutElement.PreferredWidth => preferredWidth;

    float ILayoutElement.PreferredHeight => preferredHeight;

    /// <summary>Shows the zone in its stored colour, or hides it. A hidden zone keeps its hit triangles but loses its outline.</summary>
    public void SetShowField(bool isShow)
    {
        isShowField = showLine = isShow;
        Color = isShow ? zoneColor : new Color(1, 1, 1, 0);
        InvalidateMesh();
    }

    /// <summary>Stores the colour for the next time the zone is shown.</summary>
    public void SetZoneColor(Color color) => zoneColor = color;

    public Color GetZoneColor() => zoneColor;

    public void CalculateLayoutInputHorizontal() { }

    public void CalculateLayoutInputVertical() { }

    public void OnBeforeSerialize() { }

    public void OnAfterDeserialize() { }

    /// <summary>Whether a point of the canvas lies in the zone as last drawn.</summary>
    public bool IsRaycastLocationValid(Vector2 screenPoint) => IsInsidePolygon(Node.ToLocal(screenPoint));

    public bool IsInsidePolygon(Vector2 point)
    {
        _ = Mesh;
        return colliderShape.Count >= 3 && Triangles.Contains(colliderShape, point);
    }

    public override bool Contains(Vector2 localPoint) => IsInsidePolygon(localPoint);

    protected override void BuildMesh(FlatMesh mesh) => DrawField(mesh);
}

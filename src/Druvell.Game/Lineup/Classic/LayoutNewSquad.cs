namespace Quorvane.Druvell;

/// <summary>
/// Sizes the line-up screen to the screen's aspect: tall tablets, ordinary phones and very wide phones each get their own
/// slot grids, shirt scale and places for the tables, the field picture and the bowler grid. The layout needs 1980 units of
/// width, so on a narrower canvas the root is scaled down to make that room.
/// </summary>
public sealed partial class LayoutNewSquad : Component
{
    /// <summary>The narrowest width the layout is drawn for.</summary>
    public const float MinWidth = 1980;

    public Box squadRect = null!;
    public Box? container;
    public bool isUpdate;

    public Box lineUpPage = null!;
    public Box? lineUpPage_container;
    public Box? lineUpPageTable;
    public Box lineUpPageLineup = null!;
    public Box lineUpPageLineUp_field = null!;
    public Box lineUpPageLineUp_bowler_field = null!;
    public Box lineUpPageLineUp_table = null!;
    public float lineUpPageLineUp_table_height;
    public float lineUpPageLineUp_table_width;
    public float lineUpPageLineUp_table_offsetY = -130;
    public float lineUpPageLineUp_table_offsetX = -40;
    public float lineUpPageLineUp_table_max_height = 800;
    public float lineUpPageLineUp_table_max_width = 1112;
    public float lineUpPageLineUp_table_min_height = 650;
    public float lineUpPageLineUp_table_min_width = 1000;
    public float lineUpPageLineUp_table_tab_height = 85.74f;

    public float grid_minSizeX = 263;
    public float grid_minSizeY = 160;
    public float grid_maxSizeX = 308;
    public float grid_maxSizeY = 254;
    public float grid_midSizeX;
    public float grid_midSizeY = 160;

    public Box? lineUpPageLineUp_table_batting;
    public Grid lineUpPageLineUp_table_batting_grid = null!;
    public float lineUpPageLineUp_table_batting_title = 42.19f;
    public Box? lineUpPageLineUp_table_bowler;
    public Grid lineUpPageLineUp_table_bowler_grid = null!;
    public Box? lineUpPageLineUp_table_bowler_order;
    public Grid lineUpPageLineUp_table_bowler_order_grid = null!;
    public Box lineUpPageLineUp_table_subs = null!;
    public Box lineUpPageLineUp_table_res = null!;
    public Grid lineUpPageLineUp_table_subs_grid = null!;
    public Grid lineUpPageLineUp_table_res_grid = null!;
    public float subs_block_size = 233.66f;
    public float lineUpPageLineUp_table_subs_title = 42.19f;
    public float lineUpPageLineUp_table_res_title = 42.19f;

    public Box tacticTablePage = null!;
    public float tacticTablePage_max_height = 1000;

    public Box? field;
    public Pos[] posOnField = [];
    public float field_offsetY = -128.13f;
    public float squadField_min_height = 778;

    public float width;
    public float height;
    public float ratio;
    public bool isIPadSize;
    public bool isDefSize;
    public bool isS9Size;

    /// <summary>The shirt scale that the last layout gave every slot.</summary>
    public float JerseyScale { get; private set; } = 1;

    /// <summary>A field position and the rectangle that stands for it.</summary>
    public sealed class Pos
    {
        public FieldPosRefUI.POSNAME name;
        public Box? rect;
    }

    /// <summary>A window that changes its size while the screen is up gets the layout again.</summary>
    protected override void OnEnable() => Screen.Resized += UpdateLayout;

    protected override void OnDisable() => Screen.Resized -= UpdateLayout;

    protected override void OnFrame()
    {
        if (isUpdate)
        {
            UpdateLayout();
        }
    }
}

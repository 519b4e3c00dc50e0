namespace Quorvane.Druvell;

/// <summary>
/// The classic cup road: a strip of segments that scrolls sideways and repeats in a ring, a reward marker on every point,
/// and the club's emblem and the fog kept on their points while the strip moves.
/// </summary>
public sealed class CupFieldManage : Component
{
    public CupDailyRewardField[] fields = [];
    public bool isMoving;
    public Vector2 target;
    public Vector2 direction;
    public float speed = 5;
    public float width;
    public float allwidth;
    public float posInField;
    public float currentPos;
    public float offsetX = 94;
    public int maxNode;
    public int ifield;
    public int inode;
    public CupRewardNode[] rewardNodes = [];
    public bool isCreate;
    public float pos_field;
    public int inode_field;
    public int inode_data;
    public FogObject? fog;
    public CupEmblemNode? cupEmblemnode;
    public int iCurrentNode;
    public Vector2 offset;

    public event Action? OnEndMove;

    /// <summary>The points of one segment, as the even spread counts them.</summary>
    private int PointsPerField => fields.Length == 0 ? 0 : maxNode / fields.Length;

    public void Init()
    {
        width = fields.Length > 0 ? fields[0].GetWidth() : 0;
        allwidth = fields.Sum(field => field.GetWidth());
        maxNode = fields.Sum(field => field.points.Length);
        for (var i = 0; i < fields.Length; i++)
        {
            var next = fields[(i + 1) % fields.Length];
            var previous = fields[(i - 1 + fields.Length) % fields.Length];
            fields[i].SetPosYNextContinueNode(next.GetPosYStartNode());
            fields[i].SetPosYPreContinueNode(previous.GetPosYEndNode());
        }
    }

    public void CreateInstance(CupRewardNode rewardNode)
    {
        rewardNodes = new CupRewardNode[maxNode];
        for (var n = 0; n < maxNode; n++)
        {
            var (field, point) = Spread(n);
            var parent = fields[field].GetNode(point)?.Node;
            var copy = rewardNode.Node.Clone(parent).Require<CupRewardNode>();
            copy.Node.SetActive(true);
            copy.Box.AnchoredPosition = Vector2.Zero;
            copy.SetNodeAtStart(CupRewardNode.TYPE.REWARD_NOTHING);
            copy.SetNum(n);
            rewardNodes[n] = copy;
        }

        isCreate = true;
    }

    public void SetControlFogAndEmblem(FogObject fog, CupEmblemNode cupEmblemnode, int iCurrentNode, Vector2 offset) =>
        (this.fog, this.cupEmblemnode, this.iCurrentNode, this.offset) = (fog, cupEmblemnode, iCurrentNode, offset);

    public void SetSpeed(float speed) => this.speed = speed;

    /// <summary>Jumps the strip so that node n stands at the scroll offset.</summary>
    public void SetFieldPos(int iNode)
    {
        isMoving = false;
        Address(iNode);
        Log.Info("inode_field " + inode_field);
        if (inode_field >= 0 && inode_field < maxNode)
        {
            posInField = currentPos = offsetX - pos_field;
            SetFieldsPos(currentPos);
        }
        else
        {
            Log.Error("OutOfLength! index=" + inode_field);
        }
    }

    /// <summary>Scrolls the strip towards node n, passing the end of the ring as often as it takes.</summary>
    public void MoveToPoint(int iNode)
    {
        Address(iNode);
        if (maxNode < 0 || inode_field < 0)
        {
            Log.Error("OutOfLength! index=" + inode_field);
            return;
        }

        target = target with { X = -pos_field };
        isMoving = true;
    }

    public void MoveToTarget(Vector2 pos)
    {
        target = pos;
        isMoving = true;
    }

    public Vector2 GetTarget() => target;

    public bool IsCreateAllNode() => isCreate;

    public CupRewardNode GetRewardNode(int i) => rewardNodes[Wrap(i, rewardNodes.Length)];

    /// <summary>A node's place on the strip: its point's position plus its segment's.</summary>
    public Vector2 GetNodePosition(int i)
    {
        var n = Wrap(i, Math.Max(rewardNodes.Length, maxNode));
        var (field, point) = Spread(n);
        return fields[field].GetPoint(point) + fields[field].Box.AnchoredPosition;
    }

    public float GetWidth() => width;

    public float GetAllWidth() => allwidth;

    public int GetMaxNode() => maxNode;

    protected override void OnFixedStep()
    {
        if (!isMoving)
        {
            return;
        }

        Scoll(target);
        cupEmblemnode?.SetPos(GetNodePosition(iCurrentNode) + offset);
        fog?.SetPos(GetNodePosition(iCurrentNode + 1) + offset);
    }

    private static int Wrap(int i, int count) => count == 0 ? 0 : ((i % count) + count) % count;

    private (int Field, int Point) Spread(int n)
    {
        var perField = Math.Max(1, PointsPerField);
        var field = Math.Min(n / perField, fields.Length - 1);
        return (field, n - (field * perField));
    }

    private void Address(int n)
    {
        inode_field = maxNode == 0 ? n : n % maxNode;
        inode_data = n;
        if (inode_field < 0 || PointsPerField == 0)
        {
            return;
        }

        (ifield, inode) = Spread(inode_field);
        pos_field = fields[ifield].GetPoint(inode).X + (width * (n / PointsPerField));
    }

    private void Scoll(Vector2 goalTarget)
    {
        posInField = goalTarget.X + offsetX;
        var before = currentPos;
        if (currentPos > Math.Abs(allwidth))
        {
            currentPos = offsetX;
            SetFieldsPos(currentPos);
        }

        if (Math.Abs(posInField - before) >= 2 * speed)
        {
            currentPos += Math.Sign(posInField - before) * speed;
            SetFieldsPos(currentPos);
        }
        else
        {
            currentPos = posInField;
            SetFieldsPos(currentPos);
            isMoving = false;
            OnEndMove?.Invoke();
        }
    }

    private void SetFieldsPos(float posX)
    {
        posX = allwidth == 0 ? posX : posX % allwidth;
        for (var k = 0; k < fields.Length; k++)
        {
            var x = posX + (width * k);
            if (x < -width)
            {
                x = (width * k) + posX + (width * fields.Length);
            }
            else if (posX + (width * k) > width * fields.Length)
            {
                x = -width;
            }

            fields[k].SetPosX(x);
        }

        // The placing leaves no segment before the first one while the strip stands right of its start, and none after
        // the last beyond the widest screen: there the road begins or ends rather than reaching out into nothing.
        foreach (var field in fields)
        {
            var x = field.GetPosX();
            field.ShowJoins(fields.Any(other => Adjoin(other.GetPosX(), x)), fields.Any(other => Adjoin(x, other.GetPosX())));
        }
    }

    private bool Adjoin(float left, float right) => Math.Abs(left + width - right) < 1;
}

using System.Numerics;
using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Strip;
using InterfaceRect = Quorvex.Engine.Interface.Rect;

namespace Quorvex.Game.Tools.Base;

/// <summary>
/// A tool the player drags off a level's tool strip. It sits beside the tool's <see cref="UGUIDrag"/> and turns the
/// drag into tool hooks: the used picture while dragged, the drag hints, the tool's sounds, the zone it stays in,
/// the mirroring near the left edge, the jump on a tap, and four events for the level. It also shares the finger
/// with the paged strip it sits in: a drag that does not move the tool scrolls the strip.
/// </summary>
public partial class BaseTool : Component, IPressHandler, IReleaseHandler, IDragStartHandler, IDragHandler, IDragEndHandler, IRaycastFilter
{
    /// <summary>The tool in use; the make-up, scribble and foam tools set and clear it.</summary>
    public static BaseTool? currentTool;

    public bool keepStatus;
    public bool UseSpriteRender;
    public Image? tool_default_Image;
    public SpriteRenderer? tool_default_SpriteRender;
    public Image? tool_bottom_img;
    public Sprite? tool_used_sprite;
    public bool enableClickAnim;
    public float jumpHeight = 25f;
    public float rotateAngle = 15f;
    public bool canEdgeFlip;
    public float edgeDistance = 20f;
    public EventList m_OnToolPreStart = new(), m_OnToolStart = new(), m_OnToolEnd = new(), m_OnToolClick = new();
    public bool restrict;
    /// <summary>World units: x from -3.84 to 3.84, y from -3 to 5.</summary>
    public InterfaceRect dragZone = new(-3.84f, -3f, 7.68f, 8f);
    /// <summary>Pull the tool off the strip only by an upward drag; a sideways one then pages the strip.</summary>
    public bool pullUpToDrag;

    public AudioClip? clickToolSound, startDragSound, startDragVoice, dragingToolSound, hoverSound, endDragSound;
    public string? clickToolSoundPath, startDragSoundPath, startDragVoicePath, dragingToolSoundPath, hoverSoundPath, endDragSoundPath;

    public Node? dragDestroyTip, dragHideTip, draggingTip;
    public Node?[]? draggingTips;
    public float hideDragginTipsTime = 3f;

    protected Sprite? m_tool_default_sprite;
    protected bool m_tool_default_enable_flag;
    protected UGUIDrag? m_drag;
    protected PageView? m_pageView;
    protected Vector3 m_cacheToolScale, m_cacheDefaultPos, m_cacheDefaultRotate;
    protected string? m_dragingToolSoundId;
    protected string? m_hoverSoundId;
    protected bool m_isDragTool;
    protected int m_VoiceTime;
    protected bool m_isDown;

    public EventList onToolPreStart => m_OnToolPreStart;
    public EventList onToolStart => m_OnToolStart;
    public EventList onToolEnd => m_OnToolEnd;
    public EventList onToolClick => m_OnToolClick;
    public UGUIDrag? drager => m_drag;

    /// <summary>The node of the tool's picture on the strip.</summary>
    protected Node? PictureNode => UseSpriteRender ? tool_default_SpriteRender?.Node : tool_default_Image?.Node;

    protected override void OnStart()
    {
        if (PictureNode is { } picture)
        {
            var anchored = picture.Get<RectTransform>()?.AnchoredPosition ?? new Vector2(picture.LocalPosition.X, picture.LocalPosition.Y);
            m_cacheDefaultPos = new Vector3(anchored, 0);
            m_cacheToolScale = picture.LocalScale;
            m_cacheDefaultRotate = picture.LocalEuler;
            m_tool_default_sprite = UseSpriteRender ? tool_default_SpriteRender!.Sprite : tool_default_Image!.Sprite;
            m_tool_default_enable_flag = UseSpriteRender ? tool_default_SpriteRender!.Enabled : tool_default_Image!.Enabled;
        }
        m_pageView = Node.GetInParent<PageView>();
        m_drag = Node.Get<UGUIDrag>();
        if (m_drag is null) return;
        m_drag.OnBeginDragAction += OnDragToolBegin;
        m_drag.OnEndDragAction += OnDragToolEnd;
        m_drag.OnDragAction += OnDragTool;
        m_drag.OnTweenOverAction += OnDragToolTweenOver;
        m_drag.OnTweenStartAction += OnDragToolTweenStart;
        if (pullUpToDrag) m_drag.DragValidCheckEvent += DragValidCheck;
    }

    /// <summary>
    /// An upward pull: the way from the press to the finger rises between 30 and 150 degrees and the last movement
    /// went up. Attached only with <see cref="pullUpToDrag"/>, since it refuses every drag at the pointer down.
    /// </summary>
    public virtual bool DragValidCheck(PointerEvent? eventData)
    {
        if (eventData is null) return false;
        var way = eventData.Position - eventData.PressPosition;
        var angle = MathF.Atan2(way.Y, way.X) * 180f / MathF.PI;
        return angle > 30f && angle < 150f && eventData.Delta.Y > 0;
    }

    public virtual void ResetStatus()
    {
    }

    public virtual void InitStatus()
    {
    }

    /// <summary>Whether the tool's own graphic catches the pointer.</summary>
    public bool GetTouchEnable() => Node.Get<Graphic>()?.RaycastTarget ?? false;

    public virtual void SetTouchEnable(bool value)
    {
        if (Node.Get<Graphic>() is { } g) g.RaycastTarget = value;
    }

    public virtual void SetDragEnable(bool value)
    {
        if (m_drag is null) return;
        if (value)
        {
            m_isDragTool = false;
            m_drag.canDrag = true;
            if (m_drag.Node.Get<Graphic>() is { } g) g.RaycastTarget = true;
        }
        else
        {
            m_drag.canDrag = false;
            m_isDown = false;
        }
    }

    /// <summary>Stops a drag under way and sends the tool back.</summary>
    public void CancelDrag()
    {
        if (m_drag is null || !m_drag.isDragging) return;
        SetDragEnable(false);
        m_drag.BackPosition();
    }

    /// <summary>The tool refuses the pointer while it is dragged or flying home.</summary>
    public bool AcceptsHit(Vector2 screenPoint, Vector3 worldPoint) => !m_isDragTool;

    protected override void OnDestroy()
    {
        if (m_drag is null) return;
        m_drag.OnBeginDragAction -= OnDragToolBegin;
        m_drag.OnEndDragAction -= OnDragToolEnd;
        m_drag.OnDragAction -= OnDragTool;
        m_drag.OnTweenOverAction -= OnDragToolTweenOver;
        m_drag.OnTweenStartAction -= OnDragToolTweenStart;
        m_drag.DragValidCheckEvent -= DragValidCheck;
    }

    protected override void OnCloned()
    {
        m_drag = null;
        m_pageView = null;
    }
}

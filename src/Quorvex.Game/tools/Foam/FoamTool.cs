/*
 * Turns drag steps into blobs and sound. Each step hands the tip's position to AddFoam, which lets
 * the inherited field fill the free points in reach and judges the coverage after each blob.
 * ResetStatus stops the sounds and, unless keepStatus is set, clears the foam; ResetCheckData
 * swaps the record first and then runs that same reset.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Painting;

namespace Quorvex.Game.Tools.Foam;

/// <summary>
/// A strip tool that lays soap foam at its tip while it is dragged over an area: blobs grow in on the record's
/// points, and the level hears once when they cover <see cref="addFoamCompleteRate"/> of them.
/// </summary>
public class FoamTool : FoamLayingTool
{
    public float addFoamCompleteRate = 0.95f;
    public float randomScale = 0.5f;
    public EventList onAddComplete = new();
    public bool m_isComplete;

    readonly FoamTrack addTrack = new(), removeTrack = new();

    public string? m_CurrentAddFoamSoundID => addTrack.Id;
    public string? m_CurrentRemoveFoamSoundID => removeTrack.Id;
    public override void InitStatus()
    {
    }

    public override void ResetStatus()
    {
        base.ResetStatus();
        ResetAnim();
        var audio = AudioManager.Instance;
        if (!string.IsNullOrEmpty(dragingToolSoundPath)) audio.StopMusicByPath(FullPath(dragingToolSoundPath));
        if (dragingToolSound is not null) audio.StopMusicByGUID(m_dragingToolSoundId);
        audio.StopMusicByGUID(m_hoverSoundId);
        m_hoverSoundId = null;
        ShowPicture(m_tool_default_sprite);
        // With keepStatus set the foam, its map and the tool in the hand are left out of the
        // reset.
        if (keepStatus) return;
        if (foamAddContainer is not null)
            foreach (var blob in foamAddContainer.Children.ToArray()) RemoveFoarmAnim(blob);
        if (currentTool is FoamTool) currentTool = null;
        ClearFoamData();
    }

    protected override void OnDragTool(UGUIDrag drag, PointerEvent? eventData)
    {
        base.OnDragTool(drag, eventData);
        AddFoam((drag.triggerPos ?? drag.Node).Position);
    }

    protected override void OnDisable() => OnDragToolEnd(m_drag, null);

    public void AddFoam(Vector3 worldPos)
    {
        if (foamAddContainer is null || foamPrefab is null) return;
        foam.AddNear(foamAddContainer, foamPrefab, worldPos, new BlobStyle(Grow: true, Stack: false, randomOffset, randomScale), World.Random, _ =>
        {
            addTrack.Play(addFoamSound, SoundPath(addFoamSoundPath));
            // The new blob is already in the map here, so Coverage counts it: with 10 points and a
            // rate of 0.95, 9 blobs give 0.9 and only the tenth completes. Answering false ends
            // just this step; later steps still lay foam but no longer invoke the event.
            if (m_isComplete || foam.Coverage < addFoamCompleteRate) return true;
            m_isComplete = true;
            onAddComplete.Invoke();
            return false;
        });
    }

    protected override void PlayRemoved() => removeTrack.Play(removeFoamSound, SoundPath(removeFoamSoundPath));

    public void ResetCheckData(ScribbleCheckData data)
    {
        checkData = data;
        foam.Take(data);
        ResetStatus();
    }

    /// <summary>Puts down the foam tool in use, if one is.</summary>
    public static void DisableCurrentFoamTool()
    {
        // A tool of another kind stays in the hand.
        if (currentTool is not FoamTool tool) return;
        tool.ResetAnim();
        currentTool = null;
        if (tool.tool_used_sprite is not null) tool.ShowPicture(tool.m_tool_default_sprite);
    }

    /// <summary>
    /// An empty path becomes null, so a track without a clip stays silent and FullPath is not asked
    /// about it.
    /// </summary>
    static string? SoundPath(string? path) => string.IsNullOrEmpty(path) ? null : FullPath(path);
}

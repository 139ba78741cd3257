namespace Tuftwick.Engine;

/// <summary>One frame of a sprite animation: a sprite asked for by atlas and name.</summary>
public readonly record struct SpriteFrame(string Atlas, string Name);

/// <summary>Something that shows one sprite at a time (an image, a world sprite); sprite-frame clips set it.</summary>
public interface ISpriteFrameTarget
{
    void ShowSprite(SpriteFrame frame);
}

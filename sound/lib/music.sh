# Scores are ABC, played through the General MIDI soundfont (with its GS companion),
# found where the Debian packages put it unless SOUNDFONT_DIR says otherwise.
SOUNDFONTS=("${SOUNDFONT_DIR:-/usr/share/sounds/sf2}"/FluidR3_{GM,GS}.sf2)

play() { # score.abc -> t.wav (stereo, float)
  abc2midi "$1" -silent -o t.mid
  # No chorus: its sweep runs on across the repeat, so the second pass would not
  # match the first at the loop point. Reverb is steady and stays.
  fluidsynth -niq -C 0 -g 0.5 -r 44100 -O float -F t.wav "${SOUNDFONTS[@]}" t.mid >/dev/null
}

# A loop score repeats its body once (|: ... :|), gives its tempo in quarter notes
# and declares "% loop BEATS" for one pass. Only the second pass is kept: it opens with the first pass's reverb tail,
# so its end runs into its start without a seam. Never fade or trim a loop.
# A jingle ("% jingle") plays once; its trailing silence goes.
music() { # score.abc out.ogg
  local kind beats tempo
  read -r kind beats < <(awk '/^% (loop|jingle)/{print $2, $3; exit}' "$1")
  if [[ $kind == loop ]]; then
    # Rests after the repeat, in every voice, with the accompaniment off: a track
    # that ended right at the loop point would cut its last notes short there.
    {
      cat "$1"
      printf '%%%%MIDI gchordoff\n%%%%MIDI drumoff\n'
      local v voices; voices=$(sed -n 's/^V: *\([^ ]*\).*/\1/p' "$1" | sort -u)
      if [[ -z $voices ]]; then echo 'Z4|'; else for v in $voices; do printf 'V:%s\nZ4|\n' "$v"; done; fi
    } > score.abc
  else
    cp "$1" score.abc
  fi
  play score.abc
  case $kind in
    loop)
      tempo=$(sed -n 's|^Q: *1/4 *= *\([0-9]*\).*|\1|p' "$1")
      [[ -n $tempo && -n $beats ]] || { echo "$1: a loop needs Q:1/4=N and % loop BEATS" >&2; return 1; }
      # The player times notes in whole milliseconds, and the cut is in samples: a
      # tempo that divides 6000 (80, 100, 120, 125, 150 ...) makes both exact, so
      # the second pass is the first one sample for sample.
      local pass; pass=$(awk -v b="$beats" -v t="$tempo" 'BEGIN{ if (6000 % t) exit 1; print b * 60 * 44100 / t }') ||
        { echo "$1: use a tempo that divides 6000, not $tempo" >&2; return 1; }
      sox -V1 t.wav -r 44100 m.wav trim "${pass}s" "${pass}s" ;;
    jingle)
      sox -V1 t.wav j.wav reverse silence 1 0.01 -70d reverse
      sox -V1 j.wav m.wav fade 0 -0 0.05 ;;
    *) echo "$1: say % loop BEATS or % jingle" >&2; return 1 ;;
  esac
  level m.wav -25 "$2"
}

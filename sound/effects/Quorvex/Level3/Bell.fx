# A dotted line fills: one clear little bell.
tone ding $CHIME "e''4 z8" 150
tone tw $GLOCK "b''2 z8" 150
sox -V1 tw.wav twq.wav gain -10
mix bell.wav ding.wav twq.wav
effect bell.wav

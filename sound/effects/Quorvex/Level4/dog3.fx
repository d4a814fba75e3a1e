# Tufflo has eaten and barks for more: a pleased double yap.
tone bark $BARK "d3 z1 g3 z6"
effect bark.wav speed 1.45 rate 44100 highpass 350
